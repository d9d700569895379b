namespace Vornel.Game;

public sealed partial class Boss_bianxingjingang
{
    private const string Missile = "1daodan";
    private const int MissilesInSalvo = 4;
    private const float bigDaodanSpeed = 0.5f;

    /// <summary>Seconds between shots.</summary>
    private const float gCallDelta = 0.6f;

    private readonly List<Monster> gObjList = [];
    private SceneObject gun1Obj = null!;
    private SceneObject gun2Obj = null!;
    private int gunCount;
    private int gunCounter;

    /// <summary>The last missile of the volley is out.</summary>
    private bool isStartCollectGun;

    private bool CollectGun() => HasGone(gObjList, ref isStartCollectGun);

    /// <summary>Arms the gun again and again until it has fired so many missiles.</summary>
    private IEnumerable<Wait> GunAttack(int missiles)
    {
        (isStartCollectGun, gunCount, gunCounter) = (false, missiles, 0);
        while (gunCounter < gunCount)
        {
            monsterSrc.anim.SetBool("Gun", true);
            isGunAttack = true;
            yield return monsterSrc.WaitUnpaused(gCallDelta);
        }
    }

    /// <summary>The last missile of a volley is a big one.</summary>
    private void GunCall()
    {
        var (id, pace) =
            stageNum == Stage.BigMissile ? (IdOf(Missile, ^1), bigDaodanSpeed) : (IdOf(Missile, gunCounter), 1);
        isStartCollectGun = ++gunCounter >= gunCount;
        gObjList.Add(
            isStartCollectGun
                ? Summon(Missile, gun2Obj.Position, id, pace, missile => missile.Get<Boss_bxjg_gun>().ChangeScale())
                : Summon(Missile, gun1Obj.Position, id, pace)
        );
    }
}
