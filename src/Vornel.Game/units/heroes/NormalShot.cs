namespace Vornel.Game;

/// <summary>
/// What a hero throws at a monster whose bubble a stroke has burst. It does no damage, but it staggers the monster, and
/// one with no bubbles left stays on the field until the shot has landed.
/// </summary>
public abstract class NormalShot : HeroEffect
{
    /// <summary>The monster's centre.</summary>
    public SceneObject? targetObj;

    protected bool HasTarget => targetObj is { IsActiveInScene: true };

    protected Monster Victim => targetObj!.FindAbove<Monster>()!;

    protected sealed override void OnFrame()
    {
        if (HasTarget)
            Fly(targetObj!.Position);
        else
            Destroy();
    }

    /// <summary>One frame on the way to a target that is still there.</summary>
    protected abstract void Fly(Vector3 target);

    /// <summary>Delivers the blow, and returns the effect that shows it.</summary>
    protected Effect_Controller Land(string hitEffect)
    {
        var hit = ObjectPool.Spawn(hitEffect, targetObj!.Position);
        var monster = Victim;
        monster.AttackedAnimation();
        if (HasTarget && monster.RuneList.Count == 0)
            monster.IsNeedDestroy = true;
        Destroy();
        return hit.Get<Effect_Controller>();
    }
}
