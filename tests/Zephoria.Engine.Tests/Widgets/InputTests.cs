using Zephoria.Engine.Input;
using Zephoria.Engine.Scenes;
using Zephoria.Engine.Widgets;

namespace Zephoria.Engine.Tests.Widgets;

public sealed class InputTests : WidgetFixture
{
    private readonly List<string> _clicks = [];

    [Fact]
    public void A_click_goes_to_the_topmost_widget_that_takes_it()
    {
        Surface.Add(Target("under").Sized(600));
        Surface.Add(Target("holed").Sized(400)).HitFilter = point => point.Length() > 50;
        Surface.Add(new Label(Text, "takes no input"));
        Surface.Add(Target("hidden").Hidden());
        Surface.Add(new Widget { Clips = true }.Sized(10)).Add(Target("clipped").Sized(100).At(Anchor.Centre, 250));

        foreach (var x in new[] { 0, 100, 250, 500 })
        {
            Driver.Tap(new Vector2(x, 0));
        }

        Assert.Equal(["under", "holed", "under"], _clicks);
    }

    [Fact]
    public void Every_click_in_one_frame_counts_but_not_one_that_slides_off_or_is_switched_off()
    {
        Surface.Add(Target("behind"));
        var group = Surface.Add(new Widget().Holding(Target("button").Sized(200)));
        for (var click = 0; click < 3; click++)
        {
            Driver.Press(Vector2.Zero);
            Driver.Release(Vector2.Zero);
        }

        Driver.Drag(Vector2.Zero, new Vector2(300, 0));
        group.IsInteractable = false;
        Driver.Tap(Vector2.Zero);

        Assert.Equal(["button", "button", "button"], _clicks);
    }

    [Fact]
    public void A_list_drags_without_clicking_glides_on_and_stops_at_its_end()
    {
        var list = Surface.Add(new ScrollList(new Column().Holding(Enumerable.Range(0, 20).Select(n => Target($"{n}").Tall(100)))).Sized(500));

        Driver.Drag(Vector2.Zero, new Vector2(0, 200));
        var released = list.Offset;
        Driver.Run(2);
        Assert.InRange(released, 200, list.Offset - 50);
        Driver.Wheel(Vector2.Zero, -30);
        Driver.Run(1);
        Driver.Tap(new Vector2(0, -200));

        Assert.Equal(1500, list.Offset);
        Assert.Equal(["19"], _clicks);
    }

    [Fact]
    public void The_wheel_and_a_pinch_zoom_only_away_from_the_ui()
    {
        var zoom = 1f;
        Driver.Host.Input.Zoomed += factor => zoom *= factor;
        Surface.Add(Target("panel").Sized(100));
        Driver.Wheel(Vector2.Zero, 1);
        Assert.Equal(1, zoom);

        Driver.Send(new InputEvent.Press(1, new Vector2(100, 100)));
        Driver.Send(new InputEvent.Press(2, new Vector2(200, 100)));
        Driver.Send(new InputEvent.Move(2, new Vector2(300, 100)));
        Assert.Equal(0.5f, zoom);
        Driver.Wheel(new Vector2(300, 0), 1);
        Assert.True(zoom < 0.5f);
    }

    [Fact]
    public void A_field_edits_whole_characters_up_to_its_limit_and_keeps_the_keys_to_itself()
    {
        var field = Surface.Add(new TextField(Text, maxLength: 5).Sized(600, 100));
        Driver.Tap(field);

        Driver.Type("a😀\nb");
        Driver.Type(Key.Left);
        Driver.Type(Key.Backspace);
        Driver.Send(new InputEvent.Composing("zhi"));
        Assert.Equal(("azhib", "ab"), (field.Text, field.Value));
        Driver.Type("直播间满了");
        Driver.Type(Key.A);

        Assert.Equal("a直播间b", field.Value);
        Assert.False(Driver.Host.Input.WasPressed(Key.A));
        field.IsActive = false;
        Driver.Type(Key.A);
        Assert.True(Driver.Host.Input.WasPressed(Key.A));
    }

    private Button Target(string name) => new Button().Does(() => _clicks.Add(name));
}
