/*
 * Feeds pointer, wheel and key events to a launched engine and checks who receives them. Some
 * tests read Input or HitBox directly, as game code would, while others count clicks on buttons
 * that lie under modals, groups or scrolling lists. The canvas tests also depend on layout, so
 * those that need measured sizes step a frame before they tap.
 */
namespace Fennomar.Tests.EngineTests;

public class InputTests : DeviceTest
{
    [Fact]
    public void Presses_inside_one_frame_each_get_a_frame_and_keep_their_position() => Device.LaunchEngine(game =>
    {
        Vector2 first = new(10, 20), second = new(300, 400);
        // Two whole clicks arrive at once. The second has to wait for the next frame, and the move
        // to it must not shift the position seen with the first press.
        game.Send(
            new HostEvent.PointerPressed(first), new HostEvent.PointerReleased(first), new HostEvent.PointerMoved(second),
            new HostEvent.PointerPressed(second), new HostEvent.PointerReleased(second));
        Assert.Equal((true, first), (Input.PointerPressed, Input.PointerPosition));

        game.Step();
        Assert.Equal((true, second), (Input.PointerPressed, Input.PointerPosition));
        game.Step();
        Assert.False(Input.PointerPressed);
    });

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    [InlineData(400, 1200)]
    public void The_play_area_keeps_world_and_canvas_together_at_any_size(int width, int height) => Device.LaunchEngine(game =>
    {
        game.Host.WindowSize = new(width, height);
        var corner = new UiCanvas("Canvas", UiLayer.Screen).Box("Corner", 0, 0, anchor: Anchor.TopRight);
        var box = new SceneObject("Box") { LocalPosition = new(1, 1, 0), LocalScale = new(2) }
            .Add(new HitBox { Area = Rect.Around(default, new(0.1f)) });

        // The canvas corner keeps the same world position whatever the window's shape.
        Assert.Equal(1.6, corner.WorldPosition.X, 4);
        Assert.True(Vector2.Distance(Vector2.One, Camera.Main.WorldToViewport(corner.WorldPosition)) < 1e-4);
        // Screen Y grows downwards, so the top right corner takes the smallest Y of the play area.
        Assert.True(Vector2.Distance(
            new(Window.PlayArea.Max.X, Window.PlayArea.Min.Y), Camera.Main.WorldToScreen(corner.WorldPosition)) < 0.01);

        // The box is 0.1 wide and scaled by 2, so it reaches 0.1 from its centre at (1, 1): 1.09
        // and 0.91 are inside, 1.11 is outside.
        game.TapAt(new(1.09f, 0.91f, 0));
        Assert.Same(box, HitBox.At(Camera.Main.ScreenToWorld(Input.PointerPosition)));
        Assert.Null(HitBox.At(new(1.11f, 1, 0)));
    });

    [Fact]
    public void A_modal_keeps_pointer_and_keys_from_what_is_beneath() => Device.LaunchEngine(game =>
    {
        var (clicks, backs) = (0, 0);
        var dialog = new Dialog("Dialog", 200, 200);
        new UiCanvas("Screen", UiLayer.Screen).Box("Beneath", 200, 200, y: 500).Button(ButtonStyle.Blue, onClick: () => clicks++);

        game.Tap("Beneath");
        Assert.Equal((0, false), (clicks, Input.PointerPressed));
        // Without a Back handler the modal lets Escape pass but holds back C. Once there is a
        // handler, it takes Escape too, while F1 still gets through.
        Assert.Equal([Key.Escape, Key.F1], KeysThatGetThrough());

        dialog.Modal.Back += () => backs++;
        Assert.Equal([Key.F1], KeysThatGetThrough());
        Assert.Equal(1, backs);

        // Closing takes time, so the root is destroyed only when Closed is raised; the wait below
        // leaves room for that.
        dialog.Closed += dialog.Root.Destroy;
        dialog.Close();
        game.Wait(1);
        game.Tap("Beneath");
        // Without a modal, a press on a button both clicks it and shows up in Input.
        Assert.Equal((1, true), (clicks, Input.PointerPressed));

        List<Key> KeysThatGetThrough() => new List<Key> { Key.Escape, Key.F1, Key.C }.FindAll(key =>
        {
            game.Press(key);
            return Input.KeyPressed(key);
        });
    });

    /// <summary>
    /// A blocking group that is not interactable swallows the click. One that does not block lets
    /// it fall through to the back, even though it is interactable.
    /// </summary>
    [Theory]
    [InlineData(true, true, "front")]
    [InlineData(false, true, "")]
    [InlineData(true, false, "back")]
    public void A_group_decides_who_gets_the_click(bool interactable, bool blocksPointer, string expected) =>
        Device.LaunchEngine(game =>
    {
        // Names are appended, so a click that reached both buttons would read as both words.
        var clicked = "";
        var canvas = new UiCanvas("Canvas", UiLayer.Screen);
        canvas.Box("Back", 200, 200).Button(ButtonStyle.Blue, onClick: () => clicked += "back");
        var group = canvas.Inset("Group").Add(new UiGroup { Interactable = interactable, BlocksPointer = blocksPointer });
        group.Owner.Box("Front", 200, 200).Button(ButtonStyle.Blue, onClick: () => clicked += "front");

        game.Tap("Front");

        Assert.Equal(expected, clicked);
    });

    [Fact]
    public void A_list_scrolls_by_wheel_and_drag_and_a_drag_is_no_click() => Device.LaunchEngine(game =>
    {
        List<int> clicked = [];
        var scroll = new UiCanvas("Canvas", UiLayer.Screen).Box("List", 600, 400).ScrollingColumn();
        foreach (var row in Enumerable.Range(0, 10))
            scroll.Content.Row($"Row {row}", 200).Button(ButtonStyle.Blue, onClick: () => clicked.Add(row));
        game.Step();

        // Row 3 begins 600 down in a list 400 high, so it is clipped and the tap must not reach
        // it.
        game.Tap("Row 3");
        game.Drag(scroll.Owner.ToWorld(new(0, 20, 0)), scroll.Owner.ToWorld(new(0, 150, 0)));
        // The drag covers 130; the range leaves room for the list to glide on.
        Assert.InRange(scroll.Position, 130, 400);
        Assert.Empty(clicked);

        game.TurnWheel(scroll.Owner.WorldPosition, -100);
        game.Wait(2);
        game.Tap("Row 9");
        // Ten rows of 200 make 2000, less the 400 in view: the wheel's far larger turn stops at
        // 1600.
        Assert.Equal(1600, scroll.Position);
        Assert.Equal([9], clicked);
    });

    [Fact]
    public void Text_wraps_finds_its_links_and_shrinks_rather_than_overflow() => Device.LaunchEngine(game =>
    {
        List<string> followed = [];
        // Mixes real tags with a bare "<" and an escaped one; only the tags may vanish from the
        // visible text.
        var label = new UiCanvas("Canvas", UiLayer.Screen).Box("Text", 400, 0)
            .Label("Please read our <link=\"terms\"><b>terms</b></link>, all of them, before 1 < 2 &lt;b>.");
        label.SetsHeight = true;
        label.Owner.Add(new UiLinks()).Clicked += followed.Add;
        game.Step();
        Assert.True(game.Sees("Please read our terms, all of them, before 1 < 2 <b>."));
        Assert.InRange(label.OwnerRect.Height, 3 * label.FontSize, 5 * label.FontSize);

        game.TapLink("terms");
        // Taps 10 above the bottom edge, on the last line and away from the link, so nothing more
        // is followed.
        game.TapAt(label.Owner.ToWorld(new(0, -label.OwnerRect.Height / 2 + 10, 0)));
        Assert.Equal(["terms"], followed);

        (label.SetsHeight, label.OwnerRect.Height, label.Text) = (false, 50, "Datenschutzgrundverordnung");
        // A single long word has nowhere to wrap, so its text shrinks to fit the width of 400, but
        // not much further than needed.
        Assert.InRange(label.TextWidth, 350, 400);
    });
}
