namespace Vornel.Game;

public sealed partial class Monster
{
    private const float runeMoveSpeed = 7.5f;
    private const int TutorialLevel = 1;

    // The chance of a special bubble, before the hero's own bonus.
    private const float StorySpecialChance = 0.08f;
    private const float EndlessSpecialChance = 0.10f;

    /// <summary>The symbol that stands in for one that the player keeps losing to: the plain horizontal line.</summary>
    private const int EasiestSymbol = 1;

    /// <summary>The live bubbles, the shown ones first.</summary>
    public readonly List<Rune> RuneList = [];

    /// <summary>One of <see cref="BubbleMethod"/>.</summary>
    public int Method;

    /// <summary>The scale, and so the width, of a bubble.</summary>
    public Vector3 ToScale = new(0.4f);

    public bool isCanCreateSpechialRune;
    public int[] symbols = [];
    public int numberOfSymbols;

    /// <summary>The bubbles have been laid out.</summary>
    public bool IsRuneFinish;

    /// <summary>Entry k is the local position that bubble k eases toward.</summary>
    private readonly List<Vector3> runeTargetList = [];

    /// <summary>Bubbles parked by <see cref="RuneDisplay"/>.</summary>
    private readonly List<Rune> saveRuneList = [];

    private SceneObject RuneObj = null!;
    private Template? SpecialRuneEffect;
    private float specielRuneValue;
    private bool IsOrderedRune;
    private bool IsRuneMove;
    private bool isLastRuneMove;
    private bool isSecondRuneMove;

    private int ShownCount => RuneList.Count(static rune => rune.Shown);

    /// <summary>A copy of the list when the count covers it, else so many of its entries drawn at random.</summary>
    public static int[] GetSymbols(int runeCount, int[] symbols)
    {
        if (runeCount >= symbols.Length)
            return [.. symbols];

        List<int> left = [.. symbols];
        var drawn = new int[runeCount];
        for (int i = 0; i < drawn.Length; i++)
        {
            int index = Dice.Below(left.Count);
            drawn[i] = left[index];
            left.RemoveAt(index);
        }
        return drawn;
    }

    /// <summary>Builds and lays out the bubbles. <see cref="Method"/> must be set first.</summary>
    public void MonsterInitRune(int RuneCount, int[] Symbols)
    {
        (symbols, numberOfSymbols) = (Symbols, RuneCount);
        bool hasSpecial = specielRuneValue * 100 >= Dice.Roll(1, 100) && isCanCreateSpechialRune;
        int specialIndex = Dice.Below(RuneCount);

        foreach (var (index, symbol) in GetExceptSpetialSymbols(GetSymbols(RuneCount, Symbols)).Index())
            AddBubble(symbol, hasSpecial && index == specialIndex);
        OrderRuneList();
    }

    private static int[] GetExceptSpetialSymbols(int[] symbols) =>
        LoadSceneMain.SceneLevel == TutorialLevel ? symbols : Array.ConvertAll(symbols, GetRuneNameExceptSpecial);

    private static int GetRuneNameExceptSpecial(int symbol) =>
        symbol == XmlHelper.GetInstance().exceptRune ? EasiestSymbol : symbol;

    private void SetSpecailRunePer()
    {
        bool isStory = Level.levelMode == LevelMain.LevelModeEnum.normal;
        specielRuneValue = Level.selectHeroScr.psPercent + (isStory ? StorySpecialChance : EndlessSpecialChance);
    }

    private void AddBubble(int symbol, bool special)
    {
        var bubble = RuneObj.Clone(RuneObj.Position, RuneObj.Rotation);
        var rune = bubble.Get<Rune>();
        if (!rune.CreateNormalRune(symbol.ToString(), Method))
        {
            bubble.Destroy();
            return;
        }

        bubble.Active = true;
        bubble.SetParent(Object);
        bubble.LocalScale = ToScale;
        rune.ShowFace();
        rune.IsSpecialRune = special;
        if (special && SpecialRuneEffect?.Clone(RuneObj.Position, RuneObj.Rotation) is { } star)
        {
            star.SetParent(bubble);
            star.Active = true;
        }
        RuneList.Add(rune);
    }

    private void RuneMove()
    {
        if (!IsRuneMove)
            return;

        int shown = Math.Min(ShownCount, runeTargetList.Count);
        for (int i = 0; i < shown; i++)
        {
            var rune = RuneList[i];
            rune.Object.LocalPosition = Maths.Lerp(
                rune.Object.LocalPosition,
                runeTargetList[i],
                Clock.FrameTime * runeMoveSpeed
            );
            if (rune.IsCanRotation)
                rune.StepFlip();
        }
        Recentre(shown);
    }

    /// <summary>Once a life each, the last two bubbles close up around the anchor and the last one moves onto it.</summary>
    private void Recentre(int shown)
    {
        if (shown == 1 && !isLastRuneMove)
        {
            isLastRuneMove = true;
            runeTargetList[0] = runePosition.LocalPosition;
        }
        else if (shown == 2 && !isSecondRuneMove && Method != BubbleMethod.Spawning)
        {
            isSecondRuneMove = true;
            int left = RuneList[0].Pos.X < RuneList[1].Pos.X ? 0 : 1;
            runeTargetList[left] = PlaceOf(-Vector2.UnitX);
            runeTargetList[1 - left] = PlaceOf(Vector2.UnitX);
        }
    }

    private void ResetBubbleFlags()
    {
        IsRuneFinish = IsRuneMove = isLastRuneMove = isSecondRuneMove = false;
        IsOrderedRune = true;
        (method3Count, method3Counter) = (1, 0);
    }

    private void DropBubbles()
    {
        foreach (var rune in RuneList.Concat(saveRuneList))
        {
            rune.Shown = false;
            rune.Object.Destroy();
        }
        RuneList.Clear();
        runeTargetList.Clear();
        saveRuneList.Clear();
    }
}
