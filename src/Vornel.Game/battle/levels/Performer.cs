namespace Vornel.Game;

/// <summary>
/// A hero called on to act: either a guest, who walks from "RestPos" to "AidPos" and back, or the chosen hero, who acts from
/// its own place and for whom the walks take no time.
/// </summary>
public sealed class Performer
{
    private const float WalkSpeed = 5;

    /// <summary>A child's world position need not read back exactly as it was written.</summary>
    private const float Tolerance = 1e-3f;

    /// <summary>The visits whose stay is not yet over.</summary>
    private int visits;

    private Performer(Hero hero, bool isGuest) => (Hero, IsGuest) = (hero, isGuest);

    public Hero Hero { get; }
    public bool IsGuest { get; }

    private static Vector3 aidPositon => Runtime.Current.Scenes.Named("AidPos").Position;
    private static Vector3 restPosition => Runtime.Current.Scenes.Named("RestPos").Position;

    public static Performer Chosen(Hero hero) => new(hero, isGuest: false);

    /// <summary>A new hero of that kind under the battle's hero anchor, out of sight.</summary>
    public static Performer Guest(string key, SceneObject heroPosParent)
    {
        var guest = Runtime.Current.Assets.Load<Template>("Hero/" + key).Clone(Vector3.Zero, Quaternion.Identity);
        guest.SetParent(heroPosParent);
        guest.Position = restPosition;
        guest.Active = true;
        return new Performer(guest.Get<Hero>(), isGuest: true);
    }

    public Wait WalkIn() => Wait.For(Walk(aidPositon, 1));

    public Wait WalkOut() => Wait.For(Walk(restPosition, -1));

    /// <summary>A hidden guest walks in, acts, stays so many seconds and leaves. Called again meanwhile, it leaves after the last act.</summary>
    public IEnumerable<Wait> Visit(Action<Hero> act, float stay)
    {
        visits++;
        Hero.Object.Active = true;
        yield return WalkIn();
        act(Hero);
        yield return Wait.Seconds(stay);
        visits--;
        yield return Wait.For(Walk(restPosition, -1).TakeWhile(_ => visits == 0));
        Hero.Object.Active = visits > 0;
    }

    /// <summary>Fires the control skill, whether or not the player owns it.</summary>
    public void UseControlSkill()
    {
        Hero.isControllSkillOpen = true;
        Hero.ControlSkill();
    }

    /// <summary>Removes a guest.</summary>
    public void Dismiss()
    {
        if (IsGuest)
            Hero.Object.Destroy();
    }

    private IEnumerable<Wait> Walk(Vector3 target, int direction)
    {
        var body = Hero.Object;
        while (IsGuest && (target.X - body.Position.X) * direction > Tolerance)
        {
            body.Position = Maths.MoveToward(body.Position, target, WalkSpeed * Runtime.Current.Clock.FrameTime);
            yield return Wait.EndOfFrame;
        }
    }
}
