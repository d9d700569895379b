namespace Vornel.Engine;

/// <summary>A control that is on or off. It notifies at once, from a click or from code, and only on a change.</summary>
public sealed class Toggle : Control
{
    private bool isOn;

    public event Action<bool>? Changed;

    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? Mark { get; set; }

    public ToggleGroup? Group
    {
        get;
        init
        {
            field = value;
            value?.Members.Add(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
                return;

            isOn = value;
            if (value)
                Group?.SwitchOffAllBut(this);
            Mark?.Active = isOn;
            Changed?.Invoke(isOn);
        }
    }

    internal override void Click() => IsOn = !IsOn || Group is { AllowsNone: false };

    protected override void OnEnable() => Mark?.Active = isOn;
}

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    /// <summary>A click may switch off the one that is on.</summary>
    public bool AllowsNone { get; init; }

    internal List<Toggle> Members { get; } = [];

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var member in Members)
            if (member != chosen)
                member.IsOn = false;
    }
}
