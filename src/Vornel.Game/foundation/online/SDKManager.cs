namespace Vornel.Game;

/// <summary>Where a build with a publisher's software kit hooks in. The desktop game has none.</summary>
public class SDKManager : Component
{
    public virtual void Init() { }

    public virtual void Logic() { }

    public virtual void LogOut() { }

    public void AndroidCallBack(string str) { }
}
