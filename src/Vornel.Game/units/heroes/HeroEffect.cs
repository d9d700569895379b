namespace Vornel.Game;

/// <summary>A pooled shot or skill. Its maker sets its fields after activating it, and it goes back to the pool by itself.</summary>
public abstract class HeroEffect : Component
{
    protected static LevelMain Level => VornelConfig.GetCurrentLevel();

    protected AudioSource? audioSource => Object.Find<AudioSource>();

    /// <summary>Ends the effect, if it has not ended already.</summary>
    public virtual void Destroy()
    {
        if (Object.Active)
            ObjectPool.Retire(Object);
    }

    protected static Monster? Enemy(Trigger touched) =>
        touched.Object.Tag == "Enemy" ? touched.Object.Find<Monster>() : null;

    protected static Monster? LivingEnemy(Trigger touched) =>
        Enemy(touched) is { IsDie: false } monster ? monster : null;

    /// <summary>Neither dead nor taken off the field.</summary>
    protected static bool IsInPlay(Monster monster) => monster is { IsDie: false, Object.IsActiveInScene: true };

    /// <summary>The monsters that can be struck, oldest first. Each is judged when its turn comes, as a strike may change the field.</summary>
    protected static IEnumerable<Monster> MonstersOnScreen() =>
        Level.MonsterList.ToArray().Where(monster => IsInPlay(monster) && monster.isEnterScreen);

    /// <summary>If the last strike burst a special bubble, the hero answers it with the passive skill.</summary>
    /// <param name="target">What that is aimed at, if not the monster's centre.</param>
    protected static void ChainPassive(Hero? hero, Monster monster, SceneObject? target = null)
    {
        if (!monster.IsHaveSpecialRuneDestroyed)
            return;
        monster.IsHaveSpecialRuneDestroyed = false;

        // A story's guest can be gone before the skill is over.
        if (hero is { IsAlive: true })
            hero.PassiveSkill(target ?? monster.CenterPosition);
    }

    /// <summary>Bursts so many bubbles of every monster on the screen, as one combo.</summary>
    protected static void StrikeAll(Hero? hero, int bubbles)
    {
        var combo = new ComboTally();
        foreach (var monster in MonstersOnScreen())
        {
            combo.Strike(monster, bubbles);
            ChainPassive(hero, monster);
        }
        combo.Report();
    }

    protected static void ShakeCamera(float seconds) =>
        Scenes.MainCamera.Object.Find<CameraShake>()?.Shake(seconds, 0.1f);
}
