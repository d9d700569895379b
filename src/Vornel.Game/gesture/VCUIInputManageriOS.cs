/*
 * Copies the runtime's touches into an array that GetInput returns unchanged until the next
 * UpdateInput.
 */
namespace Vornel.Game;

/// <summary>The fingers on a touch screen, one input each.</summary>
public static class VCUIInputManageriOS
{
    private static VCUIInput[] m_input = [];

    static VCUIInputManageriOS() => Runtime.Resetting += () => m_input = [];

    public static VCUIInput[] GetInput() => m_input;

    /// <summary>
    /// With no touches the array is empty, unlike the mouse version, which gives one input even
    /// when idle.
    /// </summary>
    public static void UpdateInput() =>
        m_input = [
            .. Runtime.Current.Input.Touches.Select(t => new VCUIInput(t.FingerId, TypeOf(t.Phase), t.Position)),
        ];

    /// <summary>
    /// Any phase not listed counts as cancelled, so the switch cannot throw.
    /// </summary>
    private static VCUIInputType TypeOf(TouchPhase phase) =>
        phase switch
        {
            TouchPhase.Began => VCUIInputType.Began,
            TouchPhase.Moved => VCUIInputType.Moved,
            TouchPhase.Stationary => VCUIInputType.Stationary,
            TouchPhase.Ended => VCUIInputType.Ended,
            _ => VCUIInputType.Canceled,
        };
}
