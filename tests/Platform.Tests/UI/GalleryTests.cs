/*
 * Drives the whole gallery scene through a headless host: the constructor registers and loads the
 * scene and runs one frame, then each test sends clicks, keys or drags and reads the result back
 * from the world. Nodes are found by their path in the tree, so renaming or moving a node in the
 * gallery breaks these tests even when its behaviour is unchanged. xUnit makes a new instance for
 * each test, so clicks counted or tabs chosen in one test do not reach another. The expected
 * Korean texts are those the scene itself prints.
 */
using Platform.Core;
using Platform.Hosting;
using Platform.Input;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Gallery;
using Platform.UI.Labels;
using Platform.UI.Layout;
using Platform.UI.Sprites;
using Platform.UI.Tweening;

namespace Platform.Tests.UI;

/// <summary>The gallery scene, built by the same builder the client opens with "--scene gallery", driven by scripted input.</summary>
public class GalleryTests
{
    private readonly HeadlessHost host = new();

    public GalleryTests()
    {
        // The scene must be registered under its name before LoadScene can ask for it, and the
        // step after loading runs one frame before a test body starts.
        host.World.Scenes.Register(Gallery.SceneName, world => Gallery.Build(world));
        host.LoadScene(Gallery.SceneName);
        host.Step();
    }

    private World World => host.World;

    [Fact]
    public void It_shows_every_kind_of_widget()
    {
        Assert.NotEmpty(World.FindAll<Panel>());
        Assert.NotEmpty(World.FindAll<Label>());
        Assert.NotEmpty(World.FindAll<Sprite>());
        Assert.NotEmpty(World.FindAll<TextureWidget>());
        Assert.NotEmpty(World.FindAll<Button>());
        Assert.NotEmpty(World.FindAll<Toggle>());
        Assert.NotEmpty(World.FindAll<TextInput>());
        Assert.NotEmpty(World.FindAll<Slider>());
        Assert.NotEmpty(World.FindAll<ScrollView>());
        Assert.NotEmpty(World.FindAll<Grid>());
        Assert.NotEmpty(World.FindAll<DragMover>());
        Assert.NotEmpty(World.FindAll<TweenComponent>());
        // Finding a Sprite is not enough here: at least one has to be both in filled mode and
        // filling round the full circle, so that this way of drawing stays on show.
        Assert.Contains(World.FindAll<Sprite>(), s => s.DrawMode == SpriteDrawMode.Filled && s.FillDirection == FillDirection.Radial360);
    }

    [Fact]
    public void Clicking_the_buttons_counts_and_the_disabled_one_does_nothing()
    {
        host.ClickNode("Gallery/Buttons/Confirm");
        host.ClickNode("Gallery/Buttons/Confirm");
        // The disabled button is clicked last, after two counted clicks; had it counted, the label
        // would read 3 instead of 2.
        host.ClickNode("Gallery/Buttons/Disabled");

        Assert.Equal("눌린 횟수: 2", Label("Gallery/Buttons/Count").PrintedText);

        // Cancel puts the count back to 0 rather than taking one off, which would leave 1.
        host.ClickNode("Gallery/Buttons/Cancel");
        Assert.Equal("눌린 횟수: 0", Label("Gallery/Buttons/Count").PrintedText);
    }

    [Fact]
    public void The_tab_row_keeps_exactly_one_tab_selected()
    {
        host.ClickNode("Gallery/Toggles/Tab1");
        // The second click lands on a tab that is already on. A plain toggle would switch off, but
        // a group member has to stay on, or the group would have no selection.
        host.ClickNode("Gallery/Toggles/Tab1");

        Assert.Equal("Tab1", World.Ui().Toggles.Selected(Gallery.TabGroup)!.Node.Name);
        // Counts the members whose value is true, so it fails both when no tab is on and when two
        // are.
        Assert.Single(World.Ui().Toggles.Members(Gallery.TabGroup), t => t.Value);
        Assert.Equal("선택한 탭: 친구", Label("Gallery/Toggles/Chosen").PrintedText);
    }

    [Fact]
    public void Korean_typed_on_Latin_keys_lands_in_the_focused_field_and_the_password_stays_masked()
    {
        host.ClickNode("Gallery/Inputs/Nickname");
        // The Hangul key switches the input to Korean, so the Latin keys r-k-d and g-u-s compose
        // to 강 and 현. They are added behind the 홍길동 that the field already holds.
        host.TapKey(Key.HangulToggle);
        host.TypeText("rkdgus");
        host.Step();

        var nickname = World.FindByPath("Gallery/Inputs/Nickname")!.GetBehaviour<TextInput>()!;
        Assert.Equal("홍길동강현", nickname.Value);

        host.ClickNode("Gallery/Inputs/Password");
        Assert.False(nickname.IsFocused);
        // The check reads the child label that shows the password, not the field's value: six
        // asterisks stand where the text would be.
        Assert.Equal("******", Label("Gallery/Inputs/Password/Text").Text);
    }

    [Fact]
    public void Dragging_the_room_list_scrolls_it_and_moves_its_scroll_bar()
    {
        var list = World.FindByPath("Gallery/List/Rooms")!.GetBehaviour<ScrollView>()!;
        var room = World.FindByPath("Gallery/List/Rooms/Rows/Room3")!;
        var bar = World.FindByPath("Gallery/List/ScrollBar")!.GetBehaviour<Slider>()!;
        // Gets the screen point of the row, so the drag begins on the list's content wherever the
        // layout puts it; a row without a place stops the test with a clear message.
        var start = World.ScreenLocator!.TryLocate(room, out var point) ? point : throw new InvalidOperationException("room 3 has no place");

        host.Drag(start, start + new System.Numerics.Vector2(0f, 120f), frames: 6);
        // Runs 120 more frames after the release, so the checks read where the list ends up and
        // not a moment in the middle of the drag.
        host.Step(120);

        Assert.True(list.DragAmount.Y > 0.1f, $"drag amount {list.DragAmount.Y}");
        // The bar's value has to match the list's vertical drag amount to three decimals, which
        // ties the two widgets together and not just to the same gesture.
        Assert.Equal(list.DragAmount.Y, bar.Value, 3);
    }

    [Fact]
    public void The_table_tab_swaps_the_widget_cards_for_painted_cards_chips_and_the_3D_table()
    {
        // The table page is found by path while it is still inactive, so it is built with the
        // scene and hidden, and the tab only switches which page is active.
        var table = World.FindByPath($"Gallery/{Gallery.TablePageName}")!;
        Assert.False(table.ActiveInHierarchy);

        host.ClickNode("Gallery/TableTab");

        Assert.True(table.ActiveInHierarchy);
        Assert.False(World.FindByPath("Gallery/Buttons")!.ActiveInHierarchy);
        Assert.NotNull(table.FindChild(Platform.ThreeD.TableDemo.RootName));
        Assert.Equal("card_0_1", World.FindByPath($"Gallery/{Gallery.TablePageName}/Hand/Cards/Card0")!.GetBehaviour<Sprite>()!.SpriteName);

        host.ClickNode("Gallery/WidgetTab");
        Assert.False(table.ActiveInHierarchy);
        Assert.True(World.FindByPath("Gallery/Buttons")!.ActiveInHierarchy);
    }

    [Fact]
    public void A_sprite_nobody_paints_is_logged_once_however_often_it_is_drawn()
    {
        // The recorder is set before the five frames, so their draw commands are kept. The missing
        // sprite is met on each of these frames, yet the log may hold its name in one entry only.
        host.Recorder = new RecordingDrawContext();
        host.Step(5);

        var log = (RecordingLog)World.Log;
        Assert.Single(log.Entries, e => e.Message.Contains("no_such_sprite", StringComparison.Ordinal));
        // Rounded rectangles among the commands show that drawing really ran, so the single log
        // entry does not come from frames that drew nothing.
        Assert.Contains(host.Recorder.Commands, c => c.Operation == "FillRoundedRect");
    }

    private Label Label(string path) => World.FindByPath(path)!.GetBehaviour<Label>()!;
}
