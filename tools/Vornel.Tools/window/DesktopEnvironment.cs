using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vornel.Tools;

/// <summary>What a game started by the tools finds around it: a display of ours, and a home that keeps its files apart.</summary>
internal static class DesktopEnvironment
{
    /// <summary>Points the program at the display, keeps its data and runtime files under the home, and at this .NET.</summary>
    public static void Prepare(ProcessStartInfo start, string? display, string home)
    {
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = null;
        start.Environment["XDG_RUNTIME_DIR"] = home;
        start.Environment["XDG_DATA_HOME"] = home;
        start.Environment["DOTNET_ROOT"] = Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "../../..");
    }
}
