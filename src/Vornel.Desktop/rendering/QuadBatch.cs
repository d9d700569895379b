/*
 * Gathers quads as vertices in one array and sends them to the graphics card when the texture
 * changes or the array is full. Begin sets the device's state, Add gathers, and a last Flush must
 * follow, or the quads still waiting are not drawn. Order is kept, so quads that alternate between
 * two textures cost a call each.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Vornel.Desktop;

/// <summary>Draws quads in order, in one call for each run that shares a texture.</summary>
internal sealed class QuadBatch(GraphicsDevice device) : IDisposable
{
    private const int Capacity = 4096;

    private static readonly short[] Indices = MakeIndices();

    private readonly SpriteEffect effect = new(device);
    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[Capacity * 4];
    private Texture2D? texture;
    private int count;

    public int DrawCalls { get; private set; }

    public void Begin(Letterbox box)
    {
        device.Viewport = new Viewport(box.Left, box.Top, box.Width, box.Height);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = SamplerState.LinearClamp;

        // Screen y runs upwards and the viewport's downwards, so y = 0 lands on box.Height and y =
        // Screen.Y on 0.
        effect.TransformMatrix =
            Xna.Matrix.CreateScale(box.Width / box.Screen.X, -box.Height / box.Screen.Y, 1)
            * Xna.Matrix.CreateTranslation(0, box.Height, 0);
        effect.CurrentTechnique.Passes[0].Apply();
        DrawCalls = 0;
    }

    public void Add(in Quad quad, TextureRegion region)
    {
        // Must come before the texture is replaced, since Flush draws the waiting quads with the
        // field's value.
        if (region.Texture != texture || count == Capacity)
            Flush();
        texture = region.Texture;

        var corners = vertices.AsSpan(count++ * 4, 4);
        corners[0] = Corner(quad.A, region);
        corners[1] = Corner(quad.B, region);
        corners[2] = Corner(quad.C, region);
        corners[3] = Corner(quad.D, region);
    }

    public void Flush()
    {
        if (count == 0)
            return;
        device.Textures[0] = texture;
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, count * 4, Indices, 0, count * 2);
        count = 0;
        DrawCalls++;
    }

    public void Dispose() => effect.Dispose();

    private static VertexPositionColorTexture Corner(in Vertex vertex, TextureRegion region) =>
        new(new Vector3(vertex.Position, 0), new Xna.Color(vertex.Color), region.TextureCoordinate(vertex.Uv));

    private static short[] MakeIndices()
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new short[Capacity * corners.Length];
        // Six indices to four corners: i = 10 is in quad 1, giving 4 + corners[4] = 6. The
        // highest, 4095 * 4 + 3 = 16383, fits a short.
        for (int i = 0; i < indices.Length; i++)
            indices[i] = (short)(i / corners.Length * 4 + corners[i % corners.Length]);
        return indices;
    }
}
