using System.Globalization;

namespace Vornel.Game;

/// <summary>The install id: the local time, in 18 digits, at which this run first asked for one.</summary>
public sealed class GUIDHelper : SingleInstance<GUIDHelper>
{
    private GUIDHelper() => CreateNewGUID();

    public string Guid { get; private set; } = "";

    public void CreateNewGUID()
    {
        if (Guid.Length == 0)
            Guid = DateTime.Now.ToString("yyyyMMddHHmmssffff", CultureInfo.InvariantCulture);
    }
}
