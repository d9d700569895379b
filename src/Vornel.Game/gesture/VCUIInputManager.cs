namespace Vornel.Game;

/// <summary>The pointer as the trail sees it. It advances only in frames in which it is asked.</summary>
public static class VCUIInputManager
{
    private static int m_lastFrameCount = -1;

    static VCUIInputManager() => Runtime.Resetting += () => m_lastFrameCount = -1;

    public static VCUIInput[] GetInput()
    {
        int frame = Runtime.Current.Clock.Frame;
        if (frame != m_lastFrameCount)
            VCUIInputManagerWindows.UpdateInput();
        m_lastFrameCount = frame;
        return VCUIInputManagerWindows.GetInput();
    }
}
