namespace Vornel.Game;

public sealed partial class Monster
{
    /// <summary>Lays the bubbles out for the monster's method. It runs once a life, and again after each change of locks.</summary>
    public void OrderRuneList()
    {
        if (!IsOrderedRune)
            return;

        runeTargetList.Clear();
        if (Method is BubbleMethod.Queue or BubbleMethod.Doubling or BubbleMethod.Spawning)
            ShowFirstOnly();
        else if (Method is BubbleMethod.Pyramid or BubbleMethod.Locked)
            ShowInFormation();

        IsRuneMove = IsRuneFinish = true;
        IsOrderedRune = false;
    }

    /// <summary>Locks the bubbles from one index up to another (0 for the end), and shows or hides them.</summary>
    public void RuneLock(int fromIndex, int toIndex, bool isDisplay)
    {
        for (int k = fromIndex; k < EndOfRange(toIndex); k++)
            (RuneList[k].IsLock, RuneList[k].Shown) = (true, isDisplay);
        LayOutAgain();
    }

    /// <summary>Shows and unlocks a range of bubbles, under a new method unless that is 0. Returns whether they were laid out again.</summary>
    public bool UnRuneLock(int fromIndex, int toIndex, int method)
    {
        if (method != 0)
            Method = method;

        bool needsLayout = false;
        for (int k = fromIndex < RuneList.Count ? fromIndex : 0; k < EndOfRange(toIndex); k++)
        {
            var rune = RuneList[k];
            needsLayout |= !rune.Shown || !rune.IsLock;
            (rune.IsLock, rune.Shown) = (false, true);
        }
        if (needsLayout)
            LayOutAgain();
        return needsLayout;
    }

    /// <summary>Puts the shown bubbles on the anchor, from which they spring back out to their slots.</summary>
    public void RuneResetPos()
    {
        foreach (var rune in RuneList.Take(ShownCount))
            rune.Object.LocalPosition = runePosition.LocalPosition;
    }

    /// <summary>Keeps so many bubbles, in their formation, and parks the others.</summary>
    public void RuneDisplay(int runeCount)
    {
        runeCount = Math.Clamp(runeCount, 0, RuneList.Count);
        saveRuneList.AddRange(RuneList[runeCount..]);
        foreach (var rune in RuneList[runeCount..])
            rune.Shown = false;
        RuneList.RemoveRange(runeCount, RuneList.Count - runeCount);
        Settle(runeCount);
    }

    /// <summary>Brings so many parked bubbles (all, if negative) back to the front of the list.</summary>
    public void RuneDisFromSaveList(int runeCount)
    {
        var back = runeCount < 0 ? saveRuneList[..] : [.. saveRuneList.Take(runeCount)];
        saveRuneList.RemoveRange(0, back.Count);
        RuneList.InsertRange(0, back);
        runeTargetList.InsertRange(0, new Vector3[back.Count]);
        back.ForEach(rune => rune.Shown = true);
        Settle(back.Count);
    }

    public void RuneHide() => saveRuneList.ForEach(rune => rune.Shown = false);

    public void RuneShow() => saveRuneList.ForEach(rune => rune.Shown = true);

    private int EndOfRange(int toIndex) => toIndex == 0 ? RuneList.Count : Math.Min(toIndex, RuneList.Count);

    private void LayOutAgain()
    {
        IsOrderedRune = true;
        OrderRuneList();
    }

    private void ShowFirstOnly()
    {
        for (int k = 0, shown = ShownCount; k < shown; k++)
        {
            (RuneList[k].Pos, RuneList[k].Shown) = (Vector2.Zero, k == 0);
            runeTargetList.Add(RuneList[k].Object.LocalPosition);
        }
    }

    private void ShowInFormation()
    {
        int shown = ShownCount;
        if (shown > Formation.Largest)
            RuneList.ForEach(rune => Put(rune, Vector2.Zero));
        else
            PutInFormation(shown);

        runeTargetList.AddRange(RuneList.Where(rune => rune.Shown).Select(rune => rune.Object.LocalPosition));
        if (Method == BubbleMethod.Locked)
            MethodInitRune_4();
    }

    /// <summary>Puts the first bubbles in their formation, if they have one, and has them stay where they are.</summary>
    private void Settle(int count)
    {
        if (count <= Formation.Largest)
            PutInFormation(count);
        for (int k = 0; k < count; k++)
            runeTargetList[k] = RuneList[k].Object.LocalPosition;
    }

    private void PutInFormation(int count)
    {
        for (int k = 0; k < count; k++)
            Put(RuneList[k], Formation.Slot(count, k));
    }

    private void Put(Rune rune, Vector2 slot) => (rune.Pos, rune.Object.LocalPosition) = (slot, PlaceOf(slot));

    private Vector3 PlaceOf(Vector2 slot) =>
        runePosition.LocalPosition + new Vector3(slot.X / 2, slot.Y, 0) * RuneList[0].Object.LocalScale.X;
}
