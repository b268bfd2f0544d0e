/*
 * Plays taps, drags, wheel turns and keys into a host and checks which widgets respond. Buttons
 * made by Target write their names into _clicks, which a test compares with the order it expects.
 * Driver's pointer calls take canvas positions with the origin in the centre, whereas events given
 * to Send are in window pixels from a corner. Press, Move and Release do not run a frame
 * themselves, so tests call Step or Run where frames matter.
 */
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
        // Widgets added later lie on top. This one leaves a hole of radius 50, so a tap at 0 falls
        // through to the one under it.
        Surface.Add(Target("holed").Sized(400)).HitFilter = point => point.Length() > 50;
        Surface.Add(new Label(Text, "takes no input"));
        Surface.Add(Target("hidden").Hidden());
        // The child covers x 200 to 300, but its parent clips it to 5 either side of the centre,
        // so the tap at 250 passes it by. The tap at 500 is beyond them all.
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
        // No frame runs between these clicks, so the input has to queue them rather than look at
        // the state of the finger once a frame.
        for (var click = 0; click < 3; click++)
        {
            Driver.Press(Vector2.Zero);
            Driver.Release(Vector2.Zero);
        }

        // The release at 300 is outside the button, which ends at 100. The tap after it shows that
        // a group switched off still shields what is behind it, as that gets no click either.
        Driver.Drag(Vector2.Zero, new Vector2(300, 0));
        group.IsInteractable = false;
        Driver.Tap(Vector2.Zero);

        Assert.Equal(["button", "button", "button"], _clicks);
    }

    /// <summary>
    /// The press never leaves the button, which reaches 200 from the centre, and ends where it
    /// began. Only how far it strayed in between decides: 20 is still a click, 40 is a drag.
    /// </summary>
    [Theory]
    [InlineData(20, true)]
    [InlineData(40, false)]
    public void A_press_that_strays_and_comes_back_is_a_drag_that_clicks_nothing(float stray, bool clicks)
    {
        Surface.Add(Target("button").Sized(400));

        Driver.Press(Vector2.Zero);
        Driver.Move(new Vector2(0, stray));
        Driver.Step();
        Driver.Release(Vector2.Zero);
        Driver.Step();

        Assert.Equal(clicks ? ["button"] : [], _clicks);
    }

    [Fact]
    public void A_list_drags_without_clicking_glides_on_and_stops_at_its_end()
    {
        var list = Surface.Add(
            new ScrollList(new Column().Holding(Enumerable.Range(0, 20).Select(n => Target($"{n}").Tall(100)))).Sized(500));

        Driver.Drag(Vector2.Zero, new Vector2(0, 200));
        var released = list.Offset;
        Driver.Run(2);
        // The drag itself moves the list by at least 200, and gliding must add 50 or more after
        // the release.
        Assert.InRange(released, 200, list.Offset - 50);
        Driver.Wheel(Vector2.Zero, -30);
        Driver.Run(1);
        // Twenty rows of 100 in a view of 500 end at offset 1500. There the last row fills -250 to
        // -150, so this tap lands on it.
        Driver.Tap(new Vector2(0, -200));

        Assert.Equal(1500, list.Offset);
        Assert.Equal(["19"], _clicks);
    }

    [Theory]
    [InlineData("tapped")]
    [InlineData("shown again")]
    public void A_list_forgets_its_last_throw_when_it_is(string how)
    {
        // The content is far taller than the throw could cover, so the list cannot come to rest
        // merely by reaching its end.
        var list = Surface.Add(new ScrollList(new Widget().Tall(9000)).Sized(500));
        Driver.Press(Vector2.Zero);
        Driver.Move(new Vector2(0, 100));
        Driver.Step();
        Driver.Release(new Vector2(0, 200));
        Driver.Step();
        var offset = list.Offset;

        if (how == "tapped")
        {
            Driver.Press(Vector2.Zero);
            Driver.Run(0.05f);
            Driver.Release(Vector2.Zero);
        }
        else
        {
            list.IsActive = false;
            list.IsActive = true;
        }

        Driver.Run(1);
        Assert.Equal(offset, list.Offset);
    }

    [Fact]
    public void A_list_thrown_against_its_end_follows_the_wheel_back_at_once()
    {
        var list = Surface.Add(new ScrollList(new Widget().Tall(1000)).Sized(500));

        // The end is at 1000 - 500 = 500. The first turn aims far past it, and the one notch back
        // must count from 500 and not from the overshoot.
        Driver.Wheel(Vector2.Zero, -30);
        Driver.Wheel(Vector2.Zero, 1);
        Driver.Run(1);

        Assert.InRange(list.Offset, 250, 300);
    }

    [Fact]
    public void Every_finger_is_seen_to_lift_though_its_click_or_a_listener_fails()
    {
        Surface.Add(new Button().Does(() => throw new InvalidOperationException("click")));
        Driver.Host.Input.FingerUp += _ => throw new InvalidOperationException("lift");

        Driver.Tap(Vector2.Zero);
        Driver.Press(Vector2.Zero);
        Driver.Step();
        // Going to the background lifts the finger still held down. That gives a second lift but
        // no click.
        Driver.Host.SetBackground(true);

        // A fault reads as type, colon, message and then further lines, so this cuts out the
        // message.
        Assert.Equal(["click", "lift", "lift"], Driver.TakeFaults().Select(fault => fault.Split(": ")[1].Split('\n')[0].Trim()));
    }

    [Fact]
    public void The_wheel_and_a_pinch_zoom_only_away_from_the_ui()
    {
        var zoom = 1f;
        Driver.Host.Input.Zoomed += factor => zoom *= factor;
        Surface.Add(Target("panel").Sized(100));
        Driver.Wheel(Vector2.Zero, 1);
        Assert.Equal(1, zoom);

        // The fingers start 100 apart and end 200 apart, clear of the panel in the centre. The
        // factor is the old distance over the new, 0.5, so spreading them makes the zoom value
        // smaller.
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

        // The line break is dropped. Backspace, with the caret before the b, takes the emoji away
        // whole although it is two chars long.
        Driver.Type("a😀\nb");
        Driver.Type(Key.Left);
        Driver.Type(Key.Backspace);
        Driver.Send(new InputEvent.Composing("zhi"));
        // Text shows what is being composed at the caret, while Value holds only what has been
        // entered.
        Assert.Equal(("azhib", "ab"), (field.Text, field.Value));
        // The typed text takes the place of the composition, and just three of its five characters
        // fit beside a and b.
        Driver.Type("直播间满了");
        Driver.Type(Key.A);

        Assert.Equal("a直播间b", field.Value);
        Assert.False(Driver.Host.Input.WasPressed(Key.A));
        field.IsActive = false;
        Driver.Type(Key.A);
        Assert.True(Driver.Host.Input.WasPressed(Key.A));
    }

    [Fact]
    public void A_field_that_is_switched_off_takes_no_keys_and_one_that_is_hidden_drops_what_was_being_composed()
    {
        var field = Surface.Add(new TextField(Text, maxLength: 5).Sized(600, 100));
        field.Submitted += () => _clicks.Add(field.Value);
        field.TakeKeyboard();
        Driver.Type("ab");

        Surface.IsInteractable = false;
        Driver.Type("c");
        Driver.Type(Key.Enter);
        Surface.IsInteractable = true;
        Driver.Send(new InputEvent.Composing("zhi"));
        field.IsActive = false;
        field.IsActive = true;
        field.TakeKeyboard();
        // One backspace must leave "a". It would leave "ab" if the c had been taken, and a first
        // Enter that got through would have logged a submit of its own.
        Driver.Type(Key.Backspace);
        Driver.Type(Key.Enter);

        Assert.Equal(["a"], _clicks);
    }

    [Fact]
    public void A_field_refuses_an_endless_pile_of_accents_on_one_letter()
    {
        var field = Surface.Add(new TextField(Text, maxLength: 5));
        field.TakeKeyboard();

        // A letter and its accents count as one character, so the limit of 5 alone would let the
        // whole pile in. At least one accent has to survive.
        Driver.Type("e" + new string('\u0301', 5000));

        Assert.InRange(field.Value.Length, 2, 100);
    }

    private Button Target(string name) => new Button().Does(() => _clicks.Add(name));
}
