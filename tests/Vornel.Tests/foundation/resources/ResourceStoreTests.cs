/*
 * Checks how GameResourse fills its dictionaries from asset packs: opening each once, following
 * dependencies, loading in the background, recovering from failures and unloading. Each test
 * registers small packs in the library, calls a loader and looks at the dictionaries. Where it
 * matters, a handler on PackOpened counts how often packs are really opened.
 */
namespace Vornel.Tests;

public sealed class ResourceStoreTests : FoundationTest
{
    [Fact]
    public void APackIsOpenedOnceAndOnlyAssetsOfTheRightTypeAreKept()
    {
        int opened = 0;
        Library.PackOpened += _ => opened++;
        Library.AddToPack("uieffectab", () => [Blank("sparkle"), new TextAsset("note", "")]);

        // Two loaders share one pack and one dictionary, so the second finds the work done. The
        // text asset is left out because it is no template.
        Resources.LoadUIEffectTemplatesAtStartScene();
        Resources.LoadUIEffectTemplates();

        Assert.Equal(["sparkle"], Resources.dicUIEffect.Keys);
        Assert.Equal(1, opened);
    }

    [Fact]
    public void AFailedLoadLeavesNothingBehindAndCanBeTriedAgain()
    {
        Picture face = new Dot("1"),
            icon = new Dot("icon"),
            symbol = new Dot("20001");
        // A sprite, a picture and a template may share a name, as they are of different types. The
        // second picture makes the name a duplicate.
        List<IAsset> skills = [new Sprite("20001", icon), symbol, Blank("20001"), symbol];
        for (int method = 1; method <= 4; method++)
            Library.AddToPack($"method{method}ab", () => [face]);

        // The four method packs are there but "skillab" is not, so the load fails partway.
        Assert.Throws<FileNotFoundException>(Resources.ReadRuneTextureObj);
        Library.AddToPack("skillab", () => skills);
        Assert.Contains("\"20001\" twice", Assert.Throws<InvalidDataException>(Resources.ReadRuneTextureObj).Message);
        // The method packs could be read both times, yet nothing of them may stay in the
        // dictionaries after a failure.
        Assert.Empty(Resources.dicRuneMehtod1);
        Assert.Empty(Resources.dicRuneSprite);

        // The pack hands out this same list, so removing the duplicate here repairs what the next
        // attempt reads.
        skills.RemoveAt(3);
        Resources.ReadRuneTextureObj();
        Assert.Equal(
            [face, icon, symbol],
            [Resources.dicRuneMehtod4["1"], Resources.dicRuneSprite["20001"], Resources.dicRuneTex["20001"]]
        );
    }

    [Fact]
    public void APackNeedsItsDependenciesButDoesNotCacheTheirAssets()
    {
        Library.AddToPack("monab", () => [Blank("bat")]);
        Library.AddToPack("wings", () => [Blank("wing")]);
        Library.Manifest.Declare("monab", "wings");
        // The missing "bones" is a dependency of a dependency. Naming "monab" as well closes a
        // circle, which the loader must survive without running for ever.
        Library.Manifest.Declare("wings", "bones", "monab");

        Assert.Contains("bones", Assert.Throws<FileNotFoundException>(Resources.LoadMonsterTemplates).Message);
        Library.AddToPack("bones", () => [Blank("bone")]);
        Resources.LoadMonsterTemplates();

        // The wings and bones had to be opened, but their templates do not appear among the
        // monsters.
        Assert.Equal(["bat"], Resources.dicMonsterTemplates.Keys);
    }

    [Fact]
    public void ABackgroundLoadFillsTheCacheOverSomeFramesAndCountsAsTheOneLoad()
    {
        int opened = 0;
        Library.PackOpened += _ => opened++;
        Library.AddToPack("monab", () => [Blank("bat")]);
        Library.AddToPack("petab", () => [Blank("dragon")]);
        var runner = OpenWith(new SDKManager());

        // Both loads run side by side on one component, and neither fills its dictionary within
        // the call that starts it.
        runner.Run(Resources.LoadMonsterTemplatesAsync());
        runner.Run(Resources.LoadPetsTemplatesAsync());
        Assert.Empty(Resources.dicMonsterTemplates);
        Game.WaitUntil(() =>
            Resources.dicMonsterTemplates.ContainsKey("bat") && Resources.dicPets.ContainsKey("dragon")
        );

        // The direct loaders must see the background load as done. Running the background load
        // again ends at once, and the count stays at one opening for each of the two packs.
        Resources.LoadMonsterTemplates();
        Resources.LoadPetsTemplates();
        Assert.False(runner.Run(Resources.LoadMonsterTemplatesAsync()).IsRunning);
        Assert.Equal(2, opened);
    }

    [Fact]
    public void UnloadingAllSparesThePetsAndIsForGood()
    {
        Library.AddToPack("monab", () => [Blank("bat")]);
        Library.AddToPack("petab", () => [Blank("dragon")]);
        Resources.LoadMonsterTemplates();
        Resources.LoadPetsTemplates();

        // Neither a kind that concerns other assets nor an undefined value may touch the monsters
        // or throw.
        Resources.UnLoadGameAsset([GameResourse.UnType.KulouWangTable, (GameResourse.UnType)77]);
        Assert.Single(Resources.dicMonsterTemplates);
        Resources.UnLoadGameAsset([GameResourse.UnType.All]);
        // After unloading all, a new load call does nothing, so the monsters stay empty although
        // their pack is still registered.
        Resources.LoadMonsterTemplates();

        Assert.Empty(Resources.dicMonsterTemplates);
        Assert.Single(Resources.dicPets);
    }

    /// <summary>
    /// The smallest picture that will do: the tests compare it by reference and name, so its pixels
    /// are simply filled.
    /// </summary>
    private sealed class Dot(string name) : Picture(name)
    {
        public override Rect Bounds => Rect.Unit;

        public override void Rasterise(Span<byte> pixels, int width, int height) => pixels.Fill(255);
    }
}
