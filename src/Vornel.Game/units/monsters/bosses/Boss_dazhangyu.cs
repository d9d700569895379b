namespace Vornel.Game;

/// <summary>Dazhangyu: the great octopus. Once in a life she blots the screen with ink, which hides bubbles and does no more.</summary>
public sealed class Boss_dazhangyu : Component
{
    public const string Ink = "boss_dazhangyu_ink";

    private const float skillStartTime = 2;

    /// <summary>Blots in a life, and seconds between two of them.</summary>
    public const int InkBlots = inkTimes;
    public const float InkInterval = inkDetal;

    private const int inkTimes = 20;
    private const float inkDetal = 1;
    private const float InkLife = 5;

    /// <summary>The grid of blots: its steps, and how far it keeps from the edges.</summary>
    private const float dX = 1;
    private const float dY = 0.7f;
    private const float Margin = 0.5f;

    private readonly List<Vector3> inkPosList = [];
    private Monster monsterScr = null!;

    private static LevelMain Level => VornelConfig.GetCurrentLevel();

    /// <summary>For an animation that would end in her swim.</summary>
    public void RestoreAnimation() => monsterScr.RestoreMoveAnimation();

    protected override void OnCreate() => monsterScr = Object.Get<Monster>();

    protected override void OnEnable() => Run(StartUseSkill());

    private IEnumerable<Wait> StartUseSkill()
    {
        yield return monsterScr.WaitUnpaused(skillStartTime);
        Run(UseSkill());
    }

    private IEnumerable<Wait> UseSkill()
    {
        GetInkPos();
        monsterScr.anim.Fire("Skill");
        for (int inkTimer = inkTimes; inkTimer > 0 && !monsterScr.IsDie && !Level.IsOver; inkTimer--)
        {
            int index = Dice.Below(inkPosList.Count);
            Effect_Controller.Show(Ink, inkPosList[index], InkLife);
            inkPosList.RemoveAt(index);
            monsterScr.PlayAudioSource("dazhangyu_link", false, 0.8f);
            yield return monsterScr.WaitUnpaused(inkDetal);
        }
    }

    /// <summary>Rows from the top, every other one half a step to the left. After the last comes the second again.</summary>
    private void GetInkPos()
    {
        var (min, max) = (Level.screenRangeUseMin, Level.screenRangeMax);
        var (left, top) = (min.X + Margin, max.Y - Margin);
        int lastColumn = (int)((MathF.Abs(max.X - Margin) + MathF.Abs(left)) / dX);
        int lastRow = (int)((MathF.Abs(min.Y + Margin) + MathF.Abs(top)) / dY);
        for (int i = 0; i < inkTimes; i++)
        {
            var (line, column) = Math.DivRem(i, lastColumn + 1);
            int row = line == 0 ? 0 : 1 + (line - 1) % Math.Max(1, lastRow);
            inkPosList.Add(new Vector3(left + (column - line % 2 * 0.5f) * dX, top - row * dY, Object.Position.Z));
        }
    }
}
