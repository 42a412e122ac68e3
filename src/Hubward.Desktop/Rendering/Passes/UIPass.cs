/*
 * Draws user interface canvases in two steps: Prepare fills the shared draw list, and Draw sends
 * that list to the framebuffer the caller has bound. Draw first brings the atlas texture up to
 * date, then uploads the vertices and draws batch by batch, each with its own texture and clip.
 * The list is overwritten by the next Prepare, so each canvas set must be drawn before another is
 * prepared.
 */
using Silk.NET.OpenGL;
using Texture = Hubward.Platform.Rendering.Texture;

namespace Hubward.Desktop.Rendering;

/// <summary>Draws canvases.</summary>
internal sealed class UIPass(GpuDevice device) : IDisposable
{
    private static readonly PropertyId ScreenId = "_Screen";
    private static readonly PropertyId AtlasScaleId = "_AtlasScale";

    private readonly GL gl = device.Gl;
    private readonly UIDrawList list = new();
    private readonly GpuMesh mesh = GpuMesh.ForUI(device.Gl);
    private readonly Material material = new("Canvas");
    private GpuTexture? atlas;
    /// <summary>
    /// Height of the current texture, and 0 until there is one, so the first atlas with any rows
    /// creates it.
    /// </summary>
    private int atlasRows;

    /// <summary>Fetches the canvases of a camera, or the overlay's without one. False when they show nothing.</summary>
    public bool Prepare(Camera? camera, int pixelHeight)
    {
        // Framebuffer pixels for each logical one: a height of 1440 on a logical screen of 720
        // gives 2.
        UISystem.Draw(list, camera, pixelHeight / (float)Screen.Height);
        return !list.Batches.IsEmpty;
    }

    /// <summary>Draws what was prepared over an area of the bound framebuffer.</summary>
    public void Draw(PixelRect area)
    {
        // Comes first because atlasRows, used for the scale below, and the atlas texture are both
        // set in it.
        UploadAtlas();
        mesh.Upload(list.Vertices, list.Indices, BufferUsageARB.StreamDraw);
        gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        device.SetLayering(BlendMode.Alpha, depthTest: false, cull: false);
        material.SetVector(ScreenId, new Vector3(Screen.Width, Screen.Height, 0));
        material.SetFloat(AtlasScaleId, UIAtlas.Size / (float)atlasRows);
        foreach (var batch in list.Batches)
        {
            // A batch without a texture of its own samples the atlas instead, through the
            // untextured variant.
            device.Use(new ShaderVariant(material.Shader, Textured: batch.Texture is not null), material);
            if (batch.Texture is null)
                atlas!.Bind(ShaderProgram.MainTextureUnit);
            else
                device.Bind(batch.Texture);
            Clip(batch.Clip, area);
            device.DrawIndices(batch.FirstIndex, batch.IndexCount);
        }

        // A clipped last batch leaves the test on, and it would cut off later drawing and
        // clearing.
        gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        mesh.Dispose();
        atlas?.Dispose();
    }

    private void UploadAtlas()
    {
        if (atlasRows != list.Atlas.Rows)
        {
            // A grown atlas has marked all its rows as changed.
            atlas?.Dispose();
            atlas = new(gl, UIAtlas.Size, list.Atlas.Rows, InternalFormat.R8);
            atlasRows = list.Atlas.Rows;
        }

        if (!list.Atlas.TakeChangedRows(out var firstRow, out var rows))
            return;
        atlas!.Bind(ShaderProgram.MainTextureUnit);
        // Sends only the changed rows. At one byte a pixel, row 10 begins at byte 10 *
        // UIAtlas.Size.
        gl.TexSubImage2D<byte>(
            TextureTarget.Texture2D, 0, 0, firstRow, UIAtlas.Size, (uint)rows, PixelFormat.Red, PixelType.UnsignedByte,
            list.Atlas.Pixels.AsSpan(firstRow * UIAtlas.Size, rows * UIAtlas.Size));
    }

    private void Clip(Rect? clip, PixelRect area)
    {
        device.Switch(EnableCap.ScissorTest, clip is not null);
        if (clip is not { } logical)
            return;
        var toPixels = new Vector2(area.Width / (float)Screen.Width, area.Height / (float)Screen.Height);
        var min = Vector2.Round(logical.Min * toPixels);
        // Both corners are rounded before the size is taken, so clips that share an edge meet
        // without a gap. At a scale of 1.25, a span from 1 to 5 becomes 1 to 6, which is 5 pixels.
        // An inverted clip becomes empty, as a negative size would not survive the cast to uint.
        var size = Vector2.Max(Vector2.Round(logical.Max * toPixels) - min, Vector2.Zero);
        gl.Scissor(area.X + (int)min.X, area.Y + (int)min.Y, (uint)size.X, (uint)size.Y);
    }
}
