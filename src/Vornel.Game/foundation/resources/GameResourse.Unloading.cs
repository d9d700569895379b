using System.Collections;

namespace Vornel.Game;

public sealed partial class GameResourse
{
    /// <summary>The groups of caches that <see cref="UnLoadGameAsset"/> can empty.</summary>
    public enum UnType
    {
        All = -1,
        RuneTexture,
        RuneSprite,
        ModeTable,
        MonsterTable,
        MonsterTemplates,
        EffectTemplates,
        BossTable,
        KulouWangTable,
        DaXingXingTable,
        audio,
    }

    /// <summary>Empties caches for the rest of the run: a pack that was loaded once is not loaded again.</summary>
    public void UnLoadGameAsset(UnType[] unloadcontent)
    {
        foreach (var cache in unloadcontent.SelectMany(CachesOf))
            cache.Clear();
        GC.Collect();
    }

    private IEnumerable<IDictionary> CachesOf(UnType group) =>
        group switch
        {
            UnType.All => Enum.GetValues<UnType>().Except([UnType.All]).SelectMany(CachesOf),
            UnType.RuneTexture => [dicRuneMehtod1, dicRuneMehtod2, dicRuneMehtod3, dicRuneMehtod4],
            UnType.RuneSprite => [dicRuneSprite],
            UnType.ModeTable => [dicMode],
            UnType.MonsterTable => [dicMonster],
            UnType.MonsterTemplates => [dicMonsterTemplates],
            UnType.EffectTemplates => [dicEffectTemplates],
            UnType.BossTable => [dicBoss],
            UnType.audio => [dicAudio],
            _ => [],
        };
}
