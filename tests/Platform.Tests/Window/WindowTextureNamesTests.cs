using Platform.Core;
using Platform.Hosting;
using Platform.Rendering;

namespace Platform.Tests.Window;

/// <summary>
/// A screen that paints a picture the frame it first shows it (a sprite's first use) adds a texture to the store while
/// its other calls stand still: the new name changes no pixel drawn before, so the frame is still a patch of the kept
/// frame.
/// </summary>
[Trait("Category", "Window")]
[Collection(WindowCollection.Name)]
public sealed class WindowTextureNamesTests
{
    private const int Settled = KeptLayer.SettleFrames + 5, Frames = Settled + 10;

    [WindowFact]
    public void A_texture_made_while_the_frames_are_patched_leaves_them_patches()
    {
        var host = new WindowHost(new WindowHostOptions { FrameLimit = Frames }, new RecordingLog());
        var scene = new PicturesInARow(host);
        var uses = new List<KeptFrameUse>();
        int frames = 0;
        host.EachFrame = _ =>
        {
            if (frames++ > Settled + 1) uses.Add(host.Renderer!.LastFrameUse);
        };
        host.World.Scenes.Register("pictures", world => world.CreateRoot("pictures").AddBehaviour(scene));

        host.Run("pictures");

        Assert.True(scene.Made > 5, $"only {scene.Made} textures made");
        Assert.All(uses, use => Assert.Equal(KeptFrameUse.Patch, use));
    }

    /// <summary>
    /// A still backdrop and a square moving in a corner; once settled, a new one-colour picture each frame, drawn at the
    /// next place of a row.
    /// </summary>
    private sealed class PicturesInARow(WindowHost host) : Behaviour, IRenderable
    {
        private const int PixelY = 360, FirstPixelX = 300;

        private readonly List<TextureHandle> pictures = [];
        private int frame;

        public int Made { get; private set; }

        public int RenderOrder => 0;

        public void Draw(IDrawContext context)
        {
            context.FillRect(RectF.FromCenter(0f, 0f, Canvas.Width, Canvas.Height), new Color4(0f, 0f, 0.3f));
            context.FillRect(new RectF(-620f + frame % 60, 320f, 20f, 20f), Color4.White);
            for (int i = 0; i < pictures.Count; i++)
            {
                float x = FirstPixelX - Canvas.Width / 2f + i * 20;
                context.DrawTexture(pictures[i], new RectF(0f, 0f, 4f, 4f), new RectF(x, Canvas.Height / 2f - PixelY - 8f, 16f, 16f), Color4.White);
            }
        }

        protected override void OnUpdate()
        {
            frame++;
            if (frame < Settled) return;
            var rgba = new byte[4 * 4 * 4];
            for (int i = 0; i < rgba.Length; i += 4) (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = ((byte)(frame * 9), 200, 90, 255);
            pictures.Add(host.Renderer!.Textures.Create(4, 4, rgba));
            Made++;
        }
    }
}
