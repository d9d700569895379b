namespace Vornel.Game;

/// <summary>Where a build that shares results to messaging services hooks in. The desktop game shares nothing.</summary>
public sealed class ShareOp : SingleInstance<ShareOp>
{
    private ShareOp() { }

    public void ShareForYomi() { }

    public void ShareForParlix() { }
}
