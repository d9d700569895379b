/*
 * Makes the next, smaller generation when a slime is killed. Split picks the landing places,
 * SplitArray deals out the symbols that the parent did not own, and each pair of run and place
 * becomes a slime from the same template. BecomeChildOf must follow the spawn, since enabling sets
 * up every slime as a big one. The child then travels from the parent's place to its own in
 * Approach.
 */
namespace Vornel.Game;

public sealed partial class Boss_shilaimu
{
    /// <summary>How much faster than its parent a child walks.</summary>
    private const float middleSpeed = 1.2f;
    private const float smallSpeed = 1.2f;

    private const int PlacingTries = 30;

    /// <summary>Deals the symbols after the parent's own into equal runs, and drops what is left over.</summary>
    private static int[][] SplitArray(int[] arrayRune, int count, int parUesCount)
    {
        // With 13 symbols the big slime owns 1 and its halves get 12 / 2 = 6 each; a half owns 2
        // of those and leaves 4 / 4 = 1 for each small one.
        int length = Math.Max(0, arrayRune.Length - parUesCount) / count;
        // Chunk throws on a size of 0, so too few symbols give no runs, and the Zip in Split then
        // spawns no children.
        return length == 0 ? [] : [.. arrayRune.Skip(parUesCount).Chunk(length).Take(count)];
    }

    /// <summary>Places behind the parent that keep apart, or failing that a column.</summary>
    private static Vector3[] RandomTargetVec3Pos(Vector3 perantPos, float Childscale, int count)
    {
        List<Vector3> places = [Candidate()];
        int tries = 0;
        for (; tries < PlacingTries && places.Count < count; tries++)
        {
            var candidate = Candidate();
            if (places.TrueForAll(place => Vector3.Distance(place, candidate) > Childscale * Childscale))
                places.Add(candidate);
        }
        // The column has exactly four places, matching smallBossCount; with a larger count the Zip
        // would drop the children beyond them.
        return tries < PlacingTries ? [.. places] : [InColumn(0), InColumn(-1), InColumn(1), InColumn(0)];

        Vector3 Candidate() => perantPos + Childscale * new Vector3(Dice.Between(1, 3), Dice.Between(-1, 1), 0);

        Vector3 InColumn(int row) => perantPos + Childscale * new Vector3(Dice.Between(0, 1), row, 0);
    }

    private void Split()
    {
        if (bossState == state.small)
            return;

        var place = Object.Position;
        Vector3[] targets =
            bossState == state.big
                ?
                [
                    place + oriRadius * new Vector3(1, 2, 0),
                    new(place.X + oriRadius, place.Y - oriRadius, Level.MonsterCreater_sea.Position.Z),
                ]
                : RandomTargetVec3Pos(place, oriRadius, smallBossCount);
        foreach (var (symbols, target) in SplitArray(monsterScr.symbols, targets.Length, OwnShare).Zip(targets))
            ObjectPool
                .Spawn(Object.Name, place, TemplateKind.Monster)
                .Get<Boss_shilaimu>()
                .BecomeChildOf(this, symbols, target);
    }

    private void BecomeChildOf(Boss_shilaimu parent, int[] symbols, Vector3 target)
    {
        (bossState, TargetVec3) = (parent.bossState + 1, target);
        bool isMiddle = bossState == state.middle;
        // Shares are of the template's full size, not of the parent's, so a small slime is half as
        // large as a middle one.
        var (share, bubbleHeight, haste) = isMiddle ? (0.5f, 1.3f, middleSpeed) : (0.25f, 1, smallSpeed);

        var feet = monsterScr.GetMonsterModel().LocalPosition;
        var radiusUp = Vector3.UnitY * oriRadius;
        Resize(share, feet + bubbleHeight * radiusUp, feet + radiusUp / 2, share * oriCenter);

        (monsterScr.IsBoss, monsterScr.isBossAttach) = (isMiddle, true);
        monsterScr.Enlist(
            symbols,
            BubbleMethod.Pyramid,
            parent.monsterScr.SaveMonsterSpeed * haste,
            Level.isHaveWeapon
        );
    }
}
