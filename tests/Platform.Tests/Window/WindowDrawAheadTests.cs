using Platform.Core;
using Platform.Hosting;
using Platform.Rendering;

namespace Platform.Tests.Window;

/// <summary>
/// A screen switched to is drawn ahead, a slice a frame, before the window shows it: a screen whose parts are slow to
/// draw the first time (their code, glyphs and textures new) is spread over frames while the window keeps what it
/// showed, and the first frame shown finds every part drawn once.
/// </summary>
[Trait("Category", "Window")]
[Collection(WindowCollection.Name)]
public sealed class WindowDrawAheadTests
{
    private const int Parts = 24;
    private const int FramesBeforeSwitch = 3;

    [WindowFact]
    public void A_switched_screen_is_drawn_ahead_over_several_frames_and_first_shown_once_all_its_parts_were_drawn()
    {
        var run = Run(drawsAhead: true);

        Assert.All(run.FirstDraws, first => Assert.True(first.Ahead, "a part was first drawn in a frame that showed the screen"));
        // Each part costs a third of a slice the first time: one frame holding all of them would be the hitch.
        Assert.True(run.FirstDraws.Select(first => first.Frame).Distinct().Count() > 1, "every part was first drawn in one frame");
        // Meanwhile the window showed nothing new; the first frame shown after the switch came after the last part.
        Assert.All(run.FirstDraws, first => Assert.Equal(run.PresentsAtSwitch, first.Presents));
        Assert.True(run.FirstShownFrame > run.FirstDraws.Max(first => first.Frame));
        Assert.True(run.PresentsAtEnd > run.PresentsAtSwitch);
        Assert.DoesNotContain(run.Log.Entries, entry => entry.Level == LogLevel.Error);
    }

    [WindowFact]
    public void A_host_not_asked_to_draw_ahead_shows_a_switched_screen_in_the_frame_after_its_build()
    {
        var run = Run(drawsAhead: false);

        Assert.All(run.FirstDraws, first => Assert.False(first.Ahead));
        Assert.Single(run.FirstDraws.Select(first => first.Frame).Distinct());
        Assert.Equal(run.FirstDraws[0].Frame, run.FirstShownFrame);
    }

    private static Outcome Run(bool drawsAhead)
    {
        var log = new RecordingLog();
        var host = new WindowHost(new WindowHostOptions { FrameLimit = 60, Unpaced = true, StepsByFrame = true }, log) { DrawsScreensAhead = drawsAhead };
        var firstDraws = new List<FirstDraw>();
        int frame = 0, presentsAtSwitch = -1, firstShownFrame = -1, presents = 0;
        host.World.Scenes.Register("before", world => world.CreateRoot("switch").AddBehaviour(new SwitchAfter(FramesBeforeSwitch, "after")));
        host.World.Scenes.Register("after", world =>
        {
            presentsAtSwitch = host.Renderer!.Presents;
            for (int i = 0; i < Parts; i++)
            {
                var part = world.CreateRoot($"part {i}");
                part.Transform.LocalPosition = new System.Numerics.Vector3(-600 + i * 50, 0, 0);
                part.AddBehaviour(new SlowFirstDraw(() => firstDraws.Add(new FirstDraw(frame, host.Renderer!.DrawsAhead, host.Renderer.Presents))));
            }
        });
        host.EachFrame = _ =>
        {
            frame++;
            presents = host.Renderer!.Presents;
            // The frame before this one showed the new screen when it added a present after the switch.
            if (firstShownFrame < 0 && presentsAtSwitch >= 0 && presents > presentsAtSwitch) firstShownFrame = frame - 1;
        };

        host.Run("before");

        Assert.Equal(Parts, firstDraws.Count);
        return new Outcome(firstDraws, presentsAtSwitch, firstShownFrame, presents, log);
    }

    private sealed record FirstDraw(int Frame, bool Ahead, int Presents);

    private sealed record Outcome(IReadOnlyList<FirstDraw> FirstDraws, int PresentsAtSwitch, int FirstShownFrame, int PresentsAtEnd, RecordingLog Log);

    private sealed class SwitchAfter(int frames, string scene) : Behaviour
    {
        private int updates;

        protected override void OnUpdate()
        {
            if (++updates == frames) World.Scenes.Load(scene);
        }
    }

    /// <summary>A box whose first drawing takes a few milliseconds, as a part's first drawing does with its code, glyphs and textures new.</summary>
    private sealed class SlowFirstDraw(Action onFirstDraw) : Behaviour, IRenderable
    {
        private bool drawn;

        public int RenderOrder => 0;

        public void Draw(IDrawContext context)
        {
            if (!drawn)
            {
                drawn = true;
                onFirstDraw();
                Thread.Sleep(6);
            }

            context.FillRect(RectF.FromCenter(0f, 0f, 40f, 40f), new Color4(0.9f, 0.6f, 0.1f, 1f));
        }
    }
}
