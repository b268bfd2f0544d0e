/*
 * Covers the guided tutorials, which are chains of numbered steps that GuidePanel shows with a
 * hint, an arrow, a hand and a mask with a hole over the target. Most tests stage a chain's setup,
 * start it, and let a Pupil follow the pointers up to a given step or to the end; the first chain
 * starts without a call to Start. The tests then disturb the chain with stray taps, drags, long
 * presses or popups and check the step reached. WhatTheTutorialGetsWrong, with HowTheArrowMisses
 * and the small geometry helpers at the end, judges the layout and returns faults as text. Canvas
 * coordinates have their origin in the centre, and Y grows upwards.
 */
using Zephoria.Client.Screens.CardAlbum;
using Zephoria.Client.Screens.CardLevelUp;
using Zephoria.Client.Screens.Tutorial;
using Zephoria.Client.Screens.Tutorial.Mask;
using Zephoria.Engine.Hosting;
using Zephoria.Engine.Input;
using Zephoria.Staging.Players;

namespace Zephoria.Client.Tests;

public sealed class TutorialTests
{
    private static readonly GameSetup FirstRun = TutorialChain.All[0].Setup;

    /// <summary>
    /// Combines each chain with both windows and all three languages. A chain is passed as its
    /// first step and a window as text, and the test turns them back into a chain and a size.
    /// </summary>
    public static MatrixTheoryData<int, string, Localize> ChainsWindowsAndLanguages => new(
        TutorialChain.All.Select(chain => chain.First),
        ["540x960", "1600x900"],
        [Localize.English, Localize.Chinese, Localize.TraditionalChinese]);

    private static GuidePanel Guide => GuidePanel.Instance;

    [Theory]
    [MemberData(nameof(ChainsWindowsAndLanguages))]
    public void A_chain_is_walked_to_its_end_by_tapping_where_it_points_and_it_points_right_at_what_it_is_about(
        int first, string window, Localize language)
    {
        var chain = TutorialChain.All.Single(chain => chain.First == first);
        // "540x960" becomes 540 and 960, the width and height of the window.
        var size = window.Split('x').Select(float.Parse).ToArray();
        using var game = new GameHarness(chain.Setup with { WindowSize = new Vector2(size[0], size[1]), Language = language });
        var pupil = new Pupil(game);
        chain.Start(game);

        var faults = new List<string>();
        foreach (var step in chain.Steps)
        {
            Assert.True(Guide.IsAt(step), $"Step {step} was expected, not {Guide.nowStep}.");
            // The pieces look again for their places as words come and go, so they are judged every half second.
            game.Run(0.5f, frameSeconds: 0.1f);
            // With the half second above, this watches each step from 1 to 3.5 seconds after it
            // began, so a piece that drifts into a bad place later is caught too.
            for (var looks = 0; looks < 6; looks++)
            {
                game.Run(0.5f, frameSeconds: 0.1f);
                faults.AddRange(WhatTheTutorialGetsWrong(game).Select(fault => $"{step}: {fault}"));
            }

            // Following just to the next number keeps the loop in time with chain.Steps. A step
            // that is skipped or repeated fails the assertion at the top of the next round.
            pupil.Follow(untilStep: step + 1);
        }

        game.Settle();
        Assert.Equal((false, chain.End), (Guide.isGuide, Guide.nowStep));
        // Faults are gathered over the whole chain and reported together, each with its step, so
        // one bad hint does not conceal those after it.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void The_first_chain_takes_a_new_company_to_its_first_income_and_never_comes_back()
    {
        using var game = new GameHarness(FirstRun);

        new Pupil(game).Follow();
        // The restart shows that the end of the chain was saved: the name must survive and the
        // guide must stay off.
        game.Restart();
        // Read after the restart, so the gain checked below is earned entirely within the three
        // seconds that follow.
        var cash = game.Company.TotalCash;
        game.Run(3);

        Assert.Equal((Pupil.CompanyName, false), (game.Company.CompanyName, Guide.isGuide));
        Assert.Single(game.Company.AllWorkingYoutubers);
        Assert.True(game.Company.TotalCash > cash + 10);
    }

    [Fact]
    public void The_name_field_takes_no_letter_past_its_limit_and_shows_that_it_is_full()
    {
        using var game = new GameHarness(FirstRun);
        new Pupil(game).Follow(untilStep: GuideSteps.Naming);
        game.Settle();

        game.Tap(Guide.putName);
        game.Type("Wonderfully Overpaid Agency");
        // Sends text still being composed in an input method, which must not get past the limit of
        // a full field either.
        game.Send(new InputEvent.Composing("zhi"));
        var (shown, count) = (Guide.putName.Text, Guide.putNameObj.Descendants().OfType<Label>().Select(label => label.Text));
        game.Click(Guide.putNameBtn);

        // "Wonderfully" has 11 letters, and the space and "Over" bring it to 16, where the field
        // stops.
        Assert.Equal("Wonderfully Over", shown);
        Assert.Contains("16/16", count);
        Assert.Equal(shown, game.Company.CompanyName);
    }

    [Fact]
    public void A_company_with_a_save_is_never_given_the_first_chain_even_when_its_preferences_were_lost()
    {
        var progressed = GameSetup.AtTask(8);
        // The setup claims a first run although the company has already progressed, which is the
        // state left when preferences are lost and the save is not.
        using var game = new GameHarness(progressed with { IsFirstRun = true, Company = Named(progressed.Company!, "Kept") });

        game.Run(3);

        Assert.Equal(("Kept", false), (game.Company.CompanyName, Guide.isGuide));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_first_chain_ends_despite_stray_and_double_taps(int seed)
    {
        using var game = new GameHarness(FirstRun with { Seed = seed });
        // The same seed drives the game and the stray taps, so a failing case can be repeated
        // exactly.
        var (pupil, dice) = (new Pupil(game), new Dice(seed));

        // The limit of 500 rounds ends a chain that has become stuck, which then fails on the step
        // number below instead of looping forever.
        for (var rounds = 0; Guide.nowStep < 29 && rounds < 500; rounds++)
        {
            // A point in the unit circle is stretched to half the canvas in each direction, so
            // stray taps stay on the canvas. On one of 1000 by 2000, (0.5, -0.5) becomes (250,
            // -500).
            TapWhileGuided(dice.InsideUnitCircle() * game.Host.Canvas.Size / 2);
            // Read after the stray tap, which may have moved the chain on. Both taps below use
            // this one point, so the second may land when the target has already changed.
            var aim = pupil.Aim;
            TapWhileGuided(aim);
            game.Run(dice.Between(0, 0.2f));
            TapWhileGuided(aim);
            game.Run(dice.Between(0, 0.5f));
        }

        game.Settle();
        Assert.Equal((false, 29), (Guide.isGuide, Guide.nowStep));
        // A single streamer shows that no doubled tap hired twice.
        Assert.Single(game.Company.AllYoutubers);
        Assert.Empty(game.Screens);

        // Once the chain is over a tap belongs to the city, and rightly opens the lobby that the camera rests on.
        void TapWhileGuided(Vector2 point)
        {
            if (Guide.isGuide)
            {
                game.Tap(point);
            }
        }
    }

    [Fact]
    public void A_player_who_holds_every_target_down_can_still_pay_for_the_rest_of_the_first_chain()
    {
        using var game = new GameHarness(FirstRun);
        var pupil = new Pupil(game);

        foreach (var step in (int[])[3, 10, 17, 20, 24])
        {
            pupil.Follow(untilStep: step);
            game.Settle();
            // A press of 12 seconds leaves ample time for a button that repeats while held. The
            // chain must still advance by exactly one step, and the rest of it must remain
            // affordable.
            game.Hold(Guide.nowChooseObj!, seconds: 12);
            Assert.True(Guide.IsAt(step + 1), $"Holding the target of step {step} led to {Guide.nowStep}.");
        }

        pupil.Follow();

        Assert.Equal(29, Guide.nowStep);
        Assert.Empty(game.Screens);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 8)]
    [InlineData(0, 15)]
    [InlineData(0, 22)]
    [InlineData(200, 201)]
    public void A_double_click_does_not_skip_the_next_hint(int first, int step)
    {
        var chain = TutorialChain.All.Single(chain => chain.First == first);
        using var game = new GameHarness(chain.Setup);
        var pupil = new Pupil(game);
        chain.Start(game);
        pupil.Follow(untilStep: step);
        game.Settle();
        // Kept for both taps, so the second lands where the old target was and not where the new
        // hint points.
        var aim = pupil.Aim;

        game.Tap(aim);
        game.Run(0.2f);
        game.Tap(aim);

        Assert.Equal(step + 1, Guide.nowStep);
    }

    [Fact]
    public void A_drag_across_the_city_does_not_take_the_marker_step_and_a_tap_does()
    {
        using var game = new GameHarness(FirstRun);
        var pupil = new Pupil(game);
        pupil.Follow(untilStep: 2);
        game.Settle();
        var aim = pupil.Aim;

        // The path runs from one side of the marker to the other with its midpoint on the aim, so
        // the drag crosses the target itself and must still not count as a tap.
        game.Drag(aim + new Vector2(-300, 200), aim + new Vector2(300, -200));
        game.Settle();
        Assert.Equal((2, false), (Guide.nowStep, game.Screens.Any()));

        game.Tap(aim);
        Assert.Equal(3, Guide.nowStep);
    }

    [Fact]
    public void The_welcome_stays_undimmed_when_the_window_grows()
    {
        using var game = new GameHarness(FirstRun);

        game.Host.WindowSize = new Vector2(1700, 960);
        game.Settle();

        // The hole's half width must follow the wider canvas. If it kept its old size, the sides
        // of the grown window would be dimmed.
        Assert.Equal(game.Host.Canvas.Size.X / 2, Guide.guideController.mask.material!.HalfSize.X, tolerance: 1);
    }

    [Fact]
    public void The_second_chain_skips_a_skill_that_cannot_rise()
    {
        var chain = TutorialChain.All.Single(chain => chain.First == 100);
        using var game = new GameHarness(chain.Setup);
        var streamer = game.Company.AllLiveStreamRooms[0].employeeInfo!;
        // As many rounds as there are levels suffice from any starting level, and each is paid for
        // by the cash added just before it.
        for (var level = 0; level < streamer.SkillMaxLv; level++)
        {
            game.Company.AddCash(streamer.SkillUpgradePriceDict[LiveContent.Chat]);
            game.Company.UpgradeYoutuberSkill(game.Company.AllYoutubers.IndexOf(streamer), LiveContent.Chat);
        }

        chain.Start(game);

        // Steps 102 and 103 are missing because Chat is already at its maximum. TakeWhile leaves
        // out the chain's end number, which is not a step to follow.
        Assert.Equal([100, 101, 104, 105], new Pupil(game).Follow().TakeWhile(step => step < chain.End));
    }

    [Fact]
    public void The_card_chain_is_free_holds_the_album_still_and_its_last_tap_ends_the_celebration()
    {
        var chain = TutorialChain.All.Single(chain => chain.First == 300);
        using var game = new GameHarness(chain.Setup);
        var pupil = new Pupil(game);
        chain.Start(game);
        // Takes the balance down to zero after the chain has started, so the upgrade can only
        // succeed if it is free.
        game.Company.AddDiamond(-game.Company.TotalDiamond);

        pupil.Follow(untilStep: 305);
        var album = game.Screen<CardsUIController>();
        // The album must not scroll while the chain points into it, or the target could slide away
        // from under the hole. Scrolling has to be back at the end.
        Assert.False(album.rect.CanScroll);
        pupil.Follow(untilStep: GuideSteps.CardUpgraded);
        game.Run(1.5f);
        pupil.Follow();

        // The levels of all cards add up to 1, so exactly one upgrade took place, and the diamonds
        // are still at zero.
        Assert.Equal((1, 0, true), (game.Company.AllCards.Sum(card => card.Lv), game.Company.TotalDiamond, album.rect.CanScroll));
        Assert.Empty(game.Screens.OfType<CardUpgradUIController>());
    }

    [Fact]
    public void A_popup_that_opens_over_the_target_can_be_closed_and_the_chain_goes_on()
    {
        using var game = new GameHarness(FirstRun);
        var pupil = new Pupil(game);
        pupil.Follow(untilStep: 25);

        // The settings screen has no part in the chain and opens above its target, so its close
        // button has to work while the guide is active.
        var stranger = ScreenOpener.Open(ScreenCatalog.Setting);
        game.Settle();
        game.Click(stranger.closeBtn);
        pupil.Follow();

        Assert.Equal(29, Guide.nowStep);
    }

    [Fact]
    public void A_chain_whose_target_never_shows_gives_the_game_back()
    {
        using var game = new GameHarness(GameSetup.Middle);

        // This company does not show the chain's target, so after a few seconds the guide must
        // stop blocking the HUD.
        Guide.OnRankGuide();
        game.Run(3.5f);

        Assert.True(game.CanReach(game.Hud.taskBtn));
    }

    [Fact]
    public void A_hole_shrinks_onto_its_target_and_a_circle_passes_through_the_corners()
    {
        // Needs no company: the mask is tested alone on a bare host, with a target of 200 by 100
        // centred on (30, 40).
        using var driver = new HeadlessHost();
        var surface = driver.Host.Root.Add(new Surface("UI"));
        var target = surface.Add(new Widget().Sized(200, 100).At(Anchor.Centre, 30, 40));
        var guide = surface.Add(new MaskImage()).Attach(new GuideController());

        guide.Guide(target, GuideType.Rect, scale: 2, time: 0.5f, TranslateType.Direct, moveTime: 1);
        driver.Run(0.25f);
        // At scale 2 the half width starts at 200 and shrinks to 100 in half a second. Halfway
        // through it is 150.
        Assert.Equal(150, guide.mask.material!.HalfSize.X, tolerance: 0.1f);
        guide.Guide(target, GuideType.Circle, TranslateType.Slow, time: 0.5f);
        driver.Run(0.5f);

        // The circle reaches the corners, so its radius is the square root of 100² + 50², about
        // 111.8.
        Assert.Equal(111.8f, guide.mask.material.HalfSize.X, tolerance: 0.1f);
        Assert.Equal(new Vector2(30, 40), guide.Center);
    }

    /// <summary>
    /// The hint must leave the target and the title and close button of the screen around it in view. A framed target has
    /// its arrow, whose tip touches the target and whose line runs into it with no other words between; the hand's fingertip
    /// rests on the target, and the hand hides none of its words nor the arrow any word. Both stay in the window, and the rim
    /// of the hole cuts no word beside the target.
    /// </summary>
    private static IEnumerable<string> WhatTheTutorialGetsWrong(GameHarness game)
    {
        // With no target, or with the panel hidden, there is nothing to judge and no fault is
        // reported.
        if (Guide.nowChooseObj is not { } target || !Guide.guidePanelNode.IsShown)
        {
            yield break;
        }

        // Takes the last opened screen that contains the target. A target on the HUD or in the
        // city belongs to none, so the surface holding it is searched for words instead.
        var screen = MenuUIController.Instance.instantNode.Children.OfType<Widget>().LastOrDefault(target.IsWithin);
        var layer = screen ?? game.Host.Root.Descendants().OfType<Surface>().First(target.IsWithin);
        var controller = screen?.Get<ScreenController>();
        var hint = Guide.tipsRect.CanvasArea;
        // Outside a screen there is no controller, so the title and close button are null here and
        // the pattern in the loop passes over them.
        Widget?[] inView = [target, controller?.TitleBand, controller?.closeBtn];
        foreach (var widget in inView.Where(widget => widget is { IsShown: true } && Hides(hint, widget.CanvasArea)))
        {
            yield return $"the hint hides {widget!.PathFromRoot()}";
        }

        var aim = target.CanvasArea;
        var words = layer.Descendants().OfType<Label>()
            .Where(label => label.IsShown && label.Text.Length > 0 && label.SeenTextArea is not null).ToList();
        // Words inside the target belong to it. The others must be cut neither by the rim nor by
        // the arrow's path.
        var neighbours = words.Where(label => !label.IsWithin(target)).ToList();
        if (Guide.guideController.mask.Outline is { } rim)
        {
            // The hint lies over the mask, so the rim cannot be seen to cut the words below it.
            foreach (var label in neighbours.Where(
                label => rim.Cuts(Shrunk(label.SeenTextArea!.Value)) && !Covers(hint, label.SeenTextArea.Value)))
            {
                yield return $"the rim cuts \"{label.Text}\"";
            }
        }

        // At most one of the two arrows may be shown, as SingleOrDefault throws on both. Having
        // none is reported as a fault of its own.
        var arrow = ((Widget[])[Guide.upTargetObj, Guide.downTargetObj]).SingleOrDefault(arrow => arrow.IsShown);
        foreach (var fault in arrow is null ? ["no arrow"] : HowTheArrowMisses(arrow, target, neighbours))
        {
            yield return fault;
        }

        // The fingertip must stay on the target as the hand draws back from it.
        var swing = Vector2.Transform(
            Flourishes.HandSwing, Matrix3x2.CreateRotation(float.DegreesToRadians(Guide.hand.Rotation)));
        // Tests the fingertip at rest and at the far end of its swing, which turns with the hand.
        // A hidden hand gives no points to test.
        foreach (var fingertip in ((Vector2[])[Guide.hand.CanvasPosition, Guide.hand.CanvasPosition + swing])
            .Where(_ => Guide.hand.IsShown))
        {
            if (!Shrunk(aim).Contains(fingertip))
            {
                yield return $"the fingertip at {fingertip} is off the target at {aim}";
            }
        }

        // The origin is at the centre, so the window reaches from minus half to plus half of the
        // canvas size.
        var half = game.Host.Canvas.Size / 2;
        var windowArea = new Area(-half, half);
        foreach (var piece in ((Widget?[])[arrow, Guide.hand]).OfType<Widget>().Where(piece => piece.IsShown))
        {
            var drawn = piece.Descendants().OfType<Widget>().Last();
            var area = piece == Guide.hand ? HandInk(drawn.CanvasPosition, Guide.hand.Rotation) : drawn.CanvasArea;
            if (!windowArea.Contains(area.Min) || !windowArea.Contains(area.Max))
            {
                yield return $"{(piece == Guide.hand ? "the hand" : "the arrow")} leaves the window";
            }

            // The hand may lie over words beside the target but not over the target's own, while
            // the arrow may cover no words at all.
            var hidden = piece == Guide.hand ? words.Where(label => label.IsWithin(target)) : words;
            foreach (var label in hidden.Where(label => Hides(area, label.SeenTextArea!.Value)))
            {
                yield return $"{(piece == Guide.hand ? "the hand" : "the arrow")} hides \"{label.Text}\"";
            }
        }
    }

    /// <summary>
    /// The arrow is judged where it rests, nearest the target, before it bobs away. Where the target's words stand out of its
    /// box, as a name plate below a tile does, its tip may touch them instead.
    /// </summary>
    private static IEnumerable<string> HowTheArrowMisses(Widget arrow, Widget target, IEnumerable<Label> neighbours)
    {
        // The greatest gap or overlap, in canvas units, at which the tip still counts as touching.
        const float Touch = 16;
        var (rest, aim) = (arrow.CanvasArea, target.CanvasArea);
        // The up arrow stands below the target with its tip at its own upper edge; the down arrow
        // is the mirror image above it.
        var isUp = arrow == Guide.upTargetObj;
        // Only words that share some width with the arrow count, since its tip can meet no others.
        var words = target.Descendants().OfType<Label>().Where(label => label.IsShown && label.Text.Length > 0)
            .Select(label => label.TextArea).Where(words => words.Max.X > rest.Min.X && words.Min.X < rest.Max.X).ToList();
        // The edge is the outermost of the box and those words. For an up arrow, a box ending at Y
        // 100 with a name plate ending at 80 gives 80.
        var (tip, edge) = isUp
            ? (rest.Max.Y, words.Select(word => word.Min.Y).Append(aim.Min.Y).Min())
            : (rest.Min.Y, words.Select(word => word.Max.Y).Append(aim.Max.Y).Max());
        // A quarter of the narrower of the two. An arrow 40 wide at a target 200 wide must have
        // its centre at least 10 inside either side.
        var inset = MathF.Min(rest.Size.X, aim.Size.X) / 4;
        if (rest.Centre.X < aim.Min.X + inset || rest.Centre.X > aim.Max.X - inset)
        {
            yield return $"the arrow's line at x {rest.Centre.X} runs past the target from {aim.Min.X} to {aim.Max.X}";
        }

        if (MathF.Abs(tip - edge) > Touch)
        {
            yield return $"the arrow's tip stands {tip - edge:0} from the target's {(isUp ? "foot" : "head")}";
        }

        // The tip may stop short of the edge or reach past it, so the strip is built from the
        // lower and the higher of the two values.
        var between = new Area(new Vector2(rest.Min.X, MathF.Min(tip, edge)), new Vector2(rest.Max.X, MathF.Max(tip, edge)));
        foreach (var label in neighbours.Where(label => Hides(between, label.SeenTextArea!.Value)))
        {
            yield return $"\"{label.Text}\" lies between the arrow and the target";
        }
    }

    /// <summary>Where the hand's ink lies now, about its fingertip, turned by a multiple of a quarter turn.</summary>
    private static Area HandInk(Vector2 fingertip, float degrees)
    {
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        // Turning can swap which corner is the lower one, so the area is rebuilt from both. A box
        // from (0, 0) to (10, 20) turned by 90 degrees runs from (-20, 0) to (0, 10). Two corners
        // are enough for quarter turns only.
        var (one, other) = (Vector2.Transform(Flourishes.HandInk.Min, turn), Vector2.Transform(Flourishes.HandInk.Max, turn));
        return new Area(Vector2.Min(one, other) + fingertip, Vector2.Max(one, other) + fingertip);
    }

    /// <summary>
    /// For upright rectangles, holding two opposite corners means holding the whole area.
    /// </summary>
    private static bool Covers(Area over, Area under) => over.Contains(under.Min) && over.Contains(under.Max);

    /// <summary>
    /// Takes 2 units off each side, so a box 10 wide becomes 6 wide. Words grazed at the edge are
    /// thus not counted as cut, and a fingertip must be properly inside the target.
    /// </summary>
    private static Area Shrunk(Area area) => new(area.Min + new Vector2(2), area.Max - new Vector2(2));

    /// <summary>
    /// Measures the overlap in each direction, which is negative where the areas stand apart. Both
    /// must exceed 2, so areas from 0 to 10 and from 9 to 20 overlap by 1 and hide nothing.
    /// </summary>
    private static bool Hides(Area piece, Area other) =>
        Vector2.Min(piece.Max, other.Max) - Vector2.Max(piece.Min, other.Min) is { X: > 2, Y: > 2 };

    private static Action<CompanyManager> Named(Action<CompanyManager> stage, string name) => company =>
    {
        // The staging runs first, so a name it might set is replaced by the one given here.
        stage(company);
        company.SetCompanyName(name);
    };
}
