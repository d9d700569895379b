namespace Vornel.Tools;

/// <summary>What a soak played.</summary>
public sealed class SoakReport
{
    public float Minutes { get; set; }
    public int Progress { get; set; }
    public int Battles { get; set; }
    public int Won { get; set; }
    public int Lost { get; set; }
    public int Relaunches { get; set; }
    public int DamagedSaves { get; set; }
    public int Faults { get; set; }

    /// <summary>The real seconds spent in each scene.</summary>
    public IReadOnlyDictionary<string, float> Scenes { get; set; } = new Dictionary<string, float>();
}
