namespace Vornel.Game;

/// <summary>The castle's wall: tells the castle of each monster that touches it.</summary>
public sealed class PlayCollider : Component
{
    private GamePlayer gamePlayerScr = null!;

    protected override void OnCreate() => gamePlayerScr = Object.FindAbove<GamePlayer>()!;

    protected override void OnContact(Trigger other)
    {
        if (other.Object.Tag == "Enemy" && other.Object.Find<Monster>() is { } monster && GamePlayer.Threatens(monster))
            gamePlayerScr.OnMonterEnter(monster);
    }
}
