using Microsoft.Xna.Framework.Graphics;

namespace Vornel.Tools;

/// <summary>The least that MonoGame can show: a window of the game's opening size, cleared each frame to one colour.</summary>
internal sealed class BareWindow : Xna.Game
{
    public BareWindow()
    {
        Window.Title = "Bare";
        new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = 1280,
            PreferredBackBufferHeight = 720,
        }.ApplyChanges();
    }

    public static int Show()
    {
        using var window = new BareWindow();
        window.Run();
        return 0;
    }

    protected override void Draw(Xna.GameTime gameTime) => GraphicsDevice.Clear(Xna.Color.CornflowerBlue);
}
