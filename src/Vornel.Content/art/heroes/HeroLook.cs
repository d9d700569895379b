namespace Vornel.Content;

/// <summary>How a hero or the dragon looks and moves: in battle, enlarged on the hero screen, and as a portrait.</summary>
public sealed class HeroLook
{
    private const float LargeDetail = 3.6f;

    /// <param name="face">The middle of the head, in the drawing's coordinates.</param>
    /// <param name="dress">Adds the parts. The portrait is made of "head" and all that hangs from it.</param>
    internal HeroLook(string name, float scale, Vector2 face, Func<Rig, Rig> dress, StateMachine states)
    {
        Skeleton = dress(new Rig(name, scale));
        Large = dress(new Rig($"large {name}", scale, LargeDetail));
        States = states;
        Portrait = new Drawing($"{name} portrait", () => Head(Skeleton).At(-face));
    }

    /// <summary>The four heroes in the order of the hero screen's pages.</summary>
    public static IReadOnlyList<HeroLook> Heroes => [ArcherArt.Look, CasterArt.Look, RobotArt.Look, SaberArt.Look];

    /// <summary>About 200 pixels tall, with the feet at the origin.</summary>
    public Skeleton Skeleton { get; }

    /// <summary>The same figure at the same size, but sharp when zoomed to three times that.</summary>
    public Skeleton Large { get; }

    /// <summary>Plays on either skeleton, and idles when left alone.</summary>
    public StateMachine States { get; }

    /// <summary>The head round the origin; the face is about 90 pixels wide, and hat and hair reach beyond it.</summary>
    public Drawing Portrait { get; }

    /// <summary>The look of "archer", "caster", "robot", "saber" or "dragon".</summary>
    public static HeroLook Of(string key) => Heroes.Append(DragonArt.Look).Single(look => look.Skeleton.Name == key);

    private static Mark Head(Skeleton whole)
    {
        var parts = whole
            .Parts.Where(IsOfHead)
            .Select(part => part.Name == "head" ? part with { Parent = null } : part);
        return Rig.Still(new Skeleton(whole.Name, parts));

        bool IsOfHead(FigurePart part) =>
            part.Name == "head" || (part.Parent is { } parent && IsOfHead(whole.Parts[whole.IndexOf(parent)]));
    }
}
