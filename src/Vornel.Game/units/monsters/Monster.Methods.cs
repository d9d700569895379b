namespace Vornel.Game;

public sealed partial class Monster
{
    private const int OpenAtOnce = 3;
    private const int SpawnedByABurst = 2;

    /// <summary>The size of the doubling method's present batch.</summary>
    private int method3Count = 1;

    /// <summary>Bursts since that batch came out.</summary>
    private int method3Counter;

    /// <summary>What the monster's method does after the bubble that stood at index <paramref name="i"/> has burst.</summary>
    public void RuneMoveCounter(Rune obj, int i)
    {
        switch (Method)
        {
            case BubbleMethod.Pyramid:
                runeTargetList.RemoveAt(i);
                NeedMoveRune(obj);
                break;
            case BubbleMethod.Queue when RuneList.Count > 0:
                RuneList[0].Shown = true;
                break;
            case BubbleMethod.Doubling:
                runeTargetList.RemoveAt(i);
                Mothed_3_Rune(obj);
                break;
            case BubbleMethod.Locked:
                runeTargetList.RemoveAt(i);
                NeedMoveRune(obj);
                Mothed_4_Rune();
                break;
            case BubbleMethod.Spawning when RuneList.Count > 0:
                runeTargetList.RemoveAt(i);
                if (RuneList[^1].Shown)
                    NeedMoveRune(obj);
                else
                    Mothed_5_Rune(obj);
                break;
        }
    }

    /// <summary>Lets the first bubble that rests on this one's slot fall into it, and refills the gap that leaves in turn.</summary>
    public void NeedMoveRune(Rune r)
    {
        int k = RuneList.FindIndex(
            0,
            ShownCount,
            above => above.Pos.Y == r.Pos.Y + 1 && Math.Abs(above.Pos.X - r.Pos.X) == 1
        );
        if (k < 0)
            return;

        NeedMoveRune(RuneList[k]);
        RuneList[k].Pos = r.Pos;
        runeTargetList[k] = r.Object.LocalPosition;
    }

    /// <summary>The doubling method: the last burst of a batch lets out one twice as large.</summary>
    public void Mothed_3_Rune(Rune r)
    {
        if (++method3Counter < method3Count)
        {
            NeedMoveRune(r);
            return;
        }

        (method3Count, method3Counter) = (method3Count * 2, 0);
        for (int k = 0; k < Math.Min(RuneList.Count, method3Count); k++)
            RevealAt(k, r);

        int shown = ShownCount;
        if (shown > Formation.Largest)
            return;
        for (int k = 0; k < shown; k++)
            SendTo(k, Formation.Slot(shown, k));
    }

    /// <summary>The locked method: one locked bubble, chosen at random, opens.</summary>
    public void Mothed_4_Rune()
    {
        if (RuneList.FindAll(rune => rune.IsLock) is not { Count: > 0 } locked)
            return;
        var opened = Dice.Pick(locked);
        (opened.IsLock, opened.IsCanRotation) = (false, true);
    }

    /// <summary>The spawning method: two more come out where the bubble burst, and one of them moves on to a free slot.</summary>
    public void Mothed_5_Rune(Rune r)
    {
        for (int n = 0; n < SpawnedByABurst && RuneList.FindIndex(rune => !rune.Shown) is >= 0 and var hidden; n++)
            RevealAt(hidden, r);

        int shown = ShownCount;
        if (!RuneList[^1].Shown && shown is >= 2 and <= Formation.Largest)
            SendTo(shown - 1, Formation.SpawningSlot(shown));
    }

    /// <summary>The locked method's start: all shown bubbles but three get the padlock.</summary>
    public void MethodInitRune_4()
    {
        int shown = ShownCount;
        int[] open = CreateRandomArray(shown, Math.Min(shown, OpenAtOnce));
        foreach (int k in Enumerable.Range(0, shown).Except(open))
            RuneList[k].LockWithPadlock();
    }

    /// <summary>So many different numbers below <paramref name="max"/>.</summary>
    private static int[] CreateRandomArray(int max, int unLockCount) =>
        GetSymbols(unLockCount, [.. Enumerable.Range(0, max)]);

    private void RevealAt(int k, Rune burst)
    {
        var rune = RuneList[k];
        (rune.Shown, rune.Pos) = (true, burst.Pos);
        KeepTarget(k);
        runeTargetList[k] = rune.Object.LocalPosition = burst.Object.LocalPosition;
    }

    private void SendTo(int k, Vector2 slot)
    {
        KeepTarget(k);
        (RuneList[k].Pos, runeTargetList[k]) = (slot, PlaceOf(slot));
    }

    /// <summary>
    /// A set laid out again while some of its bubbles were hidden has targets only for those then shown, as when a boss
    /// hides all but its first. Bubbles that come out later start from where they stand.
    /// </summary>
    private void KeepTarget(int k)
    {
        while (runeTargetList.Count <= k)
            runeTargetList.Add(RuneList[runeTargetList.Count].Object.LocalPosition);
    }
}
