using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using static Client.Startup.TitleKit;

namespace Client.Startup;

/// <summary>Builds the rating splash scene "0.GRADE": the notice on a calm backdrop, starting a little small so it grows in.</summary>
internal static class GradeScene
{
    public const string SplashName = "GradeImage";

    /// <summary>The size the splash starts at before it grows to full size.</summary>
    public const float StartScale = 0.86f;

    public static void Build(World world)
    {
        var root = world.CreateRoot("Grade");
        root.AddBehaviour(new Panel());
        Shape(root, "backdrop", new Vector2(1280f, 720f), Color4.FromBytes(0xEE, 0xF0, 0xF3), radius: 0f, depth: -10);
        var splash = Place(root, SplashName);
        splash.Transform.LocalScale = new Vector3(StartScale, StartScale, 1f);
        splash.AddBehaviour(new RatingSplash());
        Words(root, "footer", TitleLook.GameName, TitleLook.SmallSize + 3, Color4.FromBytes(0x8A, 0x90, 0x9C), y: -320f);
        root.AddBehaviour(new GradeManager { Splash = splash });
    }
}
