using System.ComponentModel;
using System.Diagnostics;

namespace Vornel.Desktop;

/// <summary>Opens web pages, and nothing else that the system could open, in the player's browser.</summary>
internal static class Browser
{
    public static void Open(Uri address)
    {
        if (Command(address) is not { } command)
        {
            Log.Warning($"'{address}' is not a web address.");
            return;
        }

        try
        {
            Process.Start(command)?.Dispose();
        }
        catch (Win32Exception e)
        {
            Log.Warning($"No browser could open {address}: {e.Message}");
        }
    }

    /// <summary>The system's opener with the address as one argument, which no shell gets to read.</summary>
    public static ProcessStartInfo? Command(Uri address)
    {
        if (address is not { IsAbsoluteUri: true, Scheme: "http" or "https" })
            return null;
        if (OperatingSystem.IsWindows())
            return new(
                Path.Combine(Environment.SystemDirectory, "rundll32.exe"),
                ["url.dll,FileProtocolHandler", address.AbsoluteUri]
            );
        return new(OperatingSystem.IsMacOS() ? "/usr/bin/open" : "xdg-open", [address.AbsoluteUri]);
    }
}
