namespace Vornel.Game;

/// <summary>A wind that holds monsters for as long as it lasts, and strikes those that reach the right edge.</summary>
public abstract class Gust : HeroEffect
{
    /// <summary>The wind's life in seconds.</summary>
    public float ControlSkillKeepTime = 1;

    public Hero_Archer? Hero_Archer;

    /// <summary>The monsters held.</summary>
    protected readonly List<Monster> effectMonsterList = [];

    private bool isCounted;

    protected override void OnCreate() => audioSource.PlayOnEveryActivation("archer_wind", loop: true);

    protected override void OnEnable() => isCounted = false;

    protected override void OnFrame()
    {
        if (!isCounted)
            After(ControlSkillKeepTime, Destroy);
        isCounted = true;

        // A monster that has left the field may come back as another, which the wind has no hold on.
        effectMonsterList.RemoveAll(static monster => !IsInPlay(monster));
        for (int i = 0; i < effectMonsterList.Count; i++)
        {
            var monster = effectMonsterList[i];
            if (monster.Object.Position.X < Level.screenRangeMax.X)
            {
                Push(monster);
                continue;
            }
            effectMonsterList.RemoveAt(i--);
            StrikeAtEdge(monster);
        }
    }

    protected override void OnDisable() => effectMonsterList.Clear();

    /// <summary>Stops the monster and takes hold of it.</summary>
    protected void Hold(Monster monster)
    {
        monster.MonsterSpeed = 0;
        if (!effectMonsterList.Contains(monster))
            effectMonsterList.Add(monster);
    }

    protected virtual void Push(Monster monster) { }

    protected abstract void StrikeAtEdge(Monster monster);
}
