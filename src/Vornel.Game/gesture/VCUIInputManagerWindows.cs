/*
 * Derives press, move and release from the button state now and at the last update, and keeps the
 * result for GetInput.
 */
namespace Vornel.Game;

/// <summary>The mouse as a single finger, which counts as cancelled in every frame without the button.</summary>
public static class VCUIInputManagerWindows
{
    private static VCUIInput[] m_input = [];
    private static bool m_buttonDown;
    private static Vector2 m_lastPosition;

    static VCUIInputManagerWindows() =>
        Runtime.Resetting += () => (m_input, m_buttonDown, m_lastPosition) = ([], false, default);

    public static VCUIInput[] GetInput() => m_input;

    public static void UpdateInput()
    {
        var input = Runtime.Current.Input;
        // A second update in the same frame would turn Began into Stationary, so VCUIInputManager
        // calls this once per frame.
        var type = (input.PointerHeld, m_buttonDown) switch
        {
            (true, false) => VCUIInputType.Began,
            (true, true) => input.PointerPosition == m_lastPosition ? VCUIInputType.Stationary : VCUIInputType.Moved,
            (false, true) => VCUIInputType.Ended,
            (false, false) => VCUIInputType.Canceled,
        };
        // Must follow the switch, which needs the previous state.
        m_buttonDown = input.PointerHeld;
        if (m_buttonDown)
            m_lastPosition = input.PointerPosition;
        m_input = [new VCUIInput(0, type, input.PointerPosition)];
    }
}
