/*
 * Tests the shared button and dialog widgets with a simulated pointer. The constructor builds a
 * canvas with one text button and a hidden dialog made of a dimmer, a panel that pops in and a
 * close button. Clicks are noted in a list, which shows what a press really reached.
 */
namespace Vornel.Tests;

public sealed class UiTests : IDisposable
{
    private readonly HeadlessGame game = new();
    private readonly List<string> clicks = [];

    public UiTests() =>
        game.Open(scene =>
        {
            var canvas = scene.AddCanvas();
            canvas.AddTextButton("Play", "Play", -700, 0, () => clicks.Add("play"));
            var dialog = canvas.AddGroup("Dialog");
            dialog.AddDimmer();
            dialog
                .AddPanel("Panel", 0, 0, 800, 600, "Paused")
                .PopsIn()
                .AddIconButton("Close", Icons.Close, 200, 0, () => clicks.Add("close"));
            dialog.Active = false;
        });

    private SceneObject Canvas => game.Scenes.Named("Canvas");

    public void Dispose() => game.Dispose();

    [Fact]
    public void AButtonsWordsRideOnItsFaceAndComeBackToRest()
    {
        var button = Canvas.Child("Play");
        var words = button.Child("Text");
        // Taken before the pointer arrives, so that the rise and the drop are measured from the
        // resting height.
        float rest = words.LocalPosition.Y;

        game.Input.QueueMove(HeadlessGame.CentreOf(button));
        AssertShows(ButtonArt.GreenBar.Hover, ButtonArt.HoverRise);
        game.Input.QueuePress(HeadlessGame.CentreOf(button));
        AssertShows(ButtonArt.GreenBar.Pressed, -ButtonArt.PressDepth);
        // Letting go away from the button returns it to its normal face and not to the hover one.
        game.Input.QueueRelease(Vector2.Zero);
        AssertShows(ButtonArt.GreenBar.Normal, 0);

        void AssertShows(Picture picture, float rise)
        {
            game.Step(2);
            Assert.Equal((picture, rest + rise), (button.Get<Image>().Picture, words.LocalPosition.Y));
        }
    }

    [Fact]
    public void ADialogSpringsUpWhilePausedEvenAfterAnInterruptedOpeningAndShieldsWhatIsBehind()
    {
        var dialog = Canvas.Child("Dialog");
        var panel = dialog.Child("Panel");
        game.Clock.Scale = 0;
        dialog.Active = true;
        game.Step();
        // One frame after opening the panel is still growing, although game time is stopped.
        Assert.InRange(panel.LocalScale.X, 0.5f, 0.9f);

        // Closing and reopening in mid-growth must not leave the panel at the half-grown size as
        // its new full size.
        dialog.Active = false;
        dialog.Active = true;
        game.Wait(0.5f);
        Assert.Equal((Vector3.One, 1f), (panel.LocalScale, panel.Opacity));

        // The play button lies behind the dialog, so this click must be swallowed and only "close"
        // noted.
        game.Click(Canvas.Child("Play"));
        game.Click(panel.Child("Close"));
        Assert.Equal(["close"], clicks);
    }
}
