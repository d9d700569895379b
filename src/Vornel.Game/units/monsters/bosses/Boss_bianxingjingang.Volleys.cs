namespace Vornel.Game;

public sealed partial class Boss_bianxingjingang
{
    /// <summary>From a table's speed to world units a second.</summary>
    private const float allSpeedPer = 0.005f;

    // How far the animation of an attack plays before anything is launched.
    private const float SawRelease = 0.2f;
    private const float GunRelease = 0.3f;
    private const float HammerRelease = 0.3f;

    // An attack is armed, and waits for its animation.
    private bool isSawAttack;
    private bool isGunAttack;
    private bool isHummerAttack;

    /// <summary>The transformer's table is keyed by the minions' templates. A short list repeats its last monster.</summary>
    private static int IdOf(string minion, Index index)
    {
        int[] ids = GameResourse.GetInstance().dicBossBXJG[minion].MonsterIDs;
        return ids[Math.Min(index.GetOffset(ids.Length), ids.Length - 1)];
    }

    private static Monster Summon(
        string minion,
        Vector3 position,
        int monsterID,
        float pace = 1,
        Action<SceneObject>? prepare = null
    )
    {
        float speed = pace * GameResourse.GetInstance().dicBossBXJG[minion].Speed * allSpeedPer;
        var summoned = Minion.Summon(minion, position, monsterID, speed, prepare);
        summoned.isBossAttach = true;
        return summoned;
    }

    /// <summary>True once, when all of a volley is out and has gone.</summary>
    private static bool HasGone(List<Monster> volley, ref bool isAllOut)
    {
        if (!isAllOut)
            return false;
        volley.RemoveAll(minion => !minion.Object.Active);
        isAllOut = volley.Count > 0;
        return !isAllOut;
    }

    private void ResetVolleys()
    {
        isSawAttack = isGunAttack = isHummerAttack = isStartCollectGun = isStartCollectHummer = false;
        recycleSmallSaw = gunCount = gunCounter = hummerExitNum = 0;
        gObjList.Clear();
        hObjList.Clear();
    }

    private void CheckAnimation()
    {
        var anim = monsterSrc.anim;
        if (isSawAttack && anim.HasReached("Saw", SawRelease))
        {
            isSawAttack = false;
            monsterSrc.PlayAudioSource("bxjg_attack1", false, Volume);
            Run(CallSaw());
        }
        else if (isGunAttack && anim.HasReached("Gun", GunRelease))
        {
            isGunAttack = false;
            monsterSrc.PlayAudioSource("bxjg_attack2", false, Volume);
            GunCall();
            anim.SetBool("Gun", false);
        }
        else if (isHummerAttack && anim.HasReached("Hummer", HammerRelease))
        {
            isHummerAttack = false;
            monsterSrc.PlayAudioSource("bxjg_attack3", false, Volume);
            Run(HummerCall());
        }
    }
}
