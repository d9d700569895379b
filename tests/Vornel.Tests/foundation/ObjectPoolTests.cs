/*
 * Checks how the pool lends, takes back, hides and destroys clones of two effect templates. The
 * constructor has to fill the pack before the templates are loaded, and then opens a scene with
 * the pool, on which the static Spawn and Retire work. Spark gets its clones through Spawn, so
 * each call may return a retired object or a new one.
 */
namespace Vornel.Tests;

public sealed class ObjectPoolTests : FoundationTest
{
    private static readonly Quaternion Turned = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 1);

    private readonly ObjectPool pool;

    public ObjectPoolTests()
    {
        Library.AddToPack("effectab", () => [Blank("spark"), Blank("smoke(old)")]);
        Resources.LoadEffectTemplates();
        pool = OpenWith(new ObjectPool());
    }

    [Fact]
    public void RetiredObjectsComeBackOldestFirstMovedButNeitherTurnedNorActivated()
    {
        var (first, second) = (Spark(), Spark());
        Assert.True(first.Active);
        // Retired in reverse order of creation, so that the order of return, not of creation,
        // decides who comes back first.
        ObjectPool.Retire(second);
        ObjectPool.Retire(first);

        // GetObject applies the new position but leaves the old rotation, although Identity is
        // passed, and leaves the object inactive for the caller to switch on.
        var again = pool.GetObject("spark", Vector3.One, Quaternion.Identity, TemplateKind.Effect);

        Assert.Same(second, again);
        Assert.Equal((Vector3.One, Turned, false), (again.Position, again.Rotation, again.Active));
        Assert.Same(first, Spark());
        Assert.DoesNotContain(Spark(), (SceneObject[])[first, second]);
    }

    [Fact]
    public void AnObjectGivenBackTwiceServesOnlyOneUser()
    {
        var spark = Spark();
        ObjectPool.Retire(spark);
        ObjectPool.Retire(spark);

        Assert.Same(spark, Spark());
        Assert.NotSame(spark, Spark());

        // Once handed out again, the object may be retired normally. The count of repeated returns
        // therefore stays at 1.
        ObjectPool.Retire(spark);
        Assert.Same(spark, Spark());
        Assert.Equal(1, pool.RepeatedReturns);
    }

    [Fact]
    public void AResetHidesOnlyClonesMadeSinceTheLastAndClearingDestroysOnlyFreeOnes()
    {
        var veteran = Spark();
        ObjectPool.Retire(veteran);
        pool.ResetGenObjectList();
        // The first of these calls gets the veteran back, and the other two make new clones. The
        // veteran was made before the last reset, so the next reset leaves it active.
        var (_, inUse, spare) = (Spark(), Spark(), Spark());
        ObjectPool.Retire(spare);

        pool.ResetGenObjectList();
        pool.ClearObjectPool();
        Game.Step();

        Assert.Equal((true, false), (veteran.Active, inUse.Active));
        Assert.Equal((true, true, false), (veteran.IsAlive, inUse.IsAlive, spare.IsAlive));
        // The destroyed spare must also be gone from the free list, or it would be handed out
        // here.
        Assert.True(Spark().IsAlive);
    }

    [Fact]
    public void AClonesNameStopsAtTheBracketAndATemplateOfAnotherKindIsNotFound()
    {
        Assert.Equal("smoke", ObjectPool.Spawn("smoke(old)", Vector3.Zero, TemplateKind.Effect).Name);
        Assert.Throws<KeyNotFoundException>(() => ObjectPool.Spawn("spark", Vector3.Zero, TemplateKind.Monster));
    }

    private static SceneObject Spark() => ObjectPool.Spawn("spark", Vector3.Zero, TemplateKind.Effect, Turned);
}
