namespace Vornel.Game;

public abstract partial class LevelMain
{
    /// <summary>The tutorial's stroke demonstration, with its <see cref="GestrueController"/>.</summary>
    public SceneObject drawGesture = null!;

    private bool isGestruePlay;

    /// <summary>The tutorial's first three waves come one at a time, the first and third with a demonstration.</summary>
    protected virtual void GameSituation()
    {
        if (currentLevel != 1 || currentBo is < 2 or > 4)
            return;

        bool holding = OneAtATime();
        if (currentBo == 3)
            return;

        bool firstLesson = currentBo == 2;
        if (holding && !isGestruePlay)
        {
            if (firstLesson)
                select_Pet?.IsStopAll = true;
            drawGesture.Active = isGestruePlay = true;
            drawGesture.Get<GestrueController>().Play(firstLesson ? 0 : 1);
        }
        else if (MonsterList.Count == 0 && drawGesture.Active)
        {
            drawGesture.Get<GestrueController>().Play(-1);
            drawGesture.Active = false;
            isGestruePlay = !firstLesson;
        }
    }

    /// <summary>Holds spawning while one monster is alone on the field. Returns whether the hold has just begun.</summary>
    protected bool OneAtATime()
    {
        bool begins = MonsterList.Count == 1 && !isPauseCreate;
        if (MonsterList.Count <= 1)
            isPauseCreate = MonsterList.Count == 1;
        return begins;
    }
}
