/*
 * Checks how cars and pedestrians set off, move and leave, and how mixed figures are dressed. The
 * tests of the crowd run a whole game in coarse frames and look once a second at the nodes below
 * Traffic. The tests of a single car put it into a bare HeadlessHost with a path of its own, so
 * that no other traffic disturbs the distances and times.
 */
using Zephoria.Client.Scene.Traffic;
using Zephoria.Content.City.Town;
using Zephoria.Content.City.Town.Models;
using Zephoria.Content.People;
using Zephoria.Engine.Navigation;
using Zephoria.Engine.Physics;
using Zephoria.Engine.Resources;
using Zephoria.Engine.Scenes;
using Zephoria.Engine.World;

namespace Zephoria.Client.Tests.Scene;

public sealed class TrafficTests
{
    [Fact]
    public void For_an_hour_everyone_who_sets_off_arrives_and_the_crowd_stays_small()
    {
        const float longestJourney = 100;
        using var game = new GameHarness(GameSetup.New);
        var traffic = game.Town.Find("Traffic")!;
        NavGrid[] walkways = [.. traffic.GetBelow<NavSurface>().Select(surface => surface.Grid)];
        // Travellers stay in firstSeen after they have gone, so its final count is the number that
        // set off in the hour.
        var (firstSeen, pathsWalked) = (new Dictionary<Node, int>(), new HashSet<string>());

        for (var second = 0; second < 3600; second++)
        {
            game.Run(1, frameSeconds: 0.1f);
            WorldNode[] cars = [.. traffic.GetBelow<AICarLogic>().Select(car => car.Node)];
            WorldNode[] people = [.. traffic.GetBelow<AIPassersbyLogic>().Select(person => person.Node)];
            foreach (var traveller in cars.Concat(people))
            {
                // TryAdd keeps the first second, so the difference is the traveller's age. One
                // that got stuck would pass 100 seconds and fail.
                firstSeen.TryAdd(traveller, second);
                Assert.InRange(second - firstSeen[traveller], 0, longestJourney);
            }

            Assert.InRange(cars.Length, 0, 24);
            Assert.InRange(people.Length, 0, 45);
            Assert.DoesNotContain(
                people, person => !walkways.Any(walkway => walkway.FloorHeightAt(person.WorldPosition) is not null));
            Assert.DoesNotContain(cars, car =>
                cars.Any(other => other != car && Vector3.Distance(car.WorldPosition, other.WorldPosition) < 3.5f));
            pathsWalked.UnionWith(people.Select(person => person.Parent!.Parent!.Name));
        }

        // About one traveller a second sets off, which makes 3600 with a slack of two.
        Assert.InRange(firstSeen.Count, 3598, 3602);
        // Order sorts as text, which suits single digits only: a Path10 would come before Path2.
        Assert.Equal(Enumerable.Range(1, 8).Select(number => $"Path{number}"), pathsWalked.Order());
    }

    [Fact]
    public void A_car_waits_behind_another_until_that_has_gone_and_then_drives_to_its_end()
    {
        using var driver = new HeadlessHost();
        var root = driver.Host.Root;
        var blocker = root.Add(
            new WorldNode { Tag = AICarLogic.CarTag, Position = new(0, 0, 20) }.With(BoxCollider.Standing(2, 2, 4)));
        var car = root.Add(TrafficScene.Car(Vehicles.All[0]));
        car.Get<AICarLogic>()!.Path = [new WorldNode(), new WorldNode { Position = new(0, 0, 40) }];

        driver.Run(1);
        Assert.Equal(8, car.WorldPosition.Z, tolerance: 0.2f);
        driver.Run(5);
        // The car has to stop 4 to 6 units short of the blocker's centre at 20.
        Assert.InRange(car.WorldPosition.Z, 14, 16);

        blocker.Destroy();
        // From about 15 to the end at 40 are 25 units, a little over 3.1 seconds at 8 units a
        // second. So the car is still there after 3 seconds and gone after 3.4.
        driver.Run(3);
        Assert.False(car.IsDestroyed);
        driver.Run(0.4f);
        Assert.True(car.IsDestroyed);
    }

    [Fact]
    public void A_car_swings_round_a_corner_without_a_jerk()
    {
        using var driver = new HeadlessHost();
        var car = driver.Host.Root.Add(TrafficScene.Car(Vehicles.All[0]));
        var (body, path) = ((WorldNode)car.Children[0], Routes.CarPaths[1]);
        car.Get<AICarLogic>()!.Path = [.. path.Select(waypoint => waypoint.Put(new WorldNode()))];
        car.Position = path[0].Position;
        // One step lets the car take up its heading before the first comparison.
        driver.Step();

        for (var facing = body.Forward; !car.IsDestroyed; facing = body.Forward)
        {
            driver.Step();
            // For small angles the distance between two unit vectors is nearly the angle in
            // radians. The body may turn 5 degrees a frame and stand 25 degrees off the car's own
            // heading.
            Assert.InRange(Vector3.Distance(facing, body.Forward), 0, float.DegreesToRadians(5));
            Assert.InRange(Vector3.Distance(car.Forward, body.Forward), 0, float.DegreesToRadians(25));
        }
    }

    [Fact]
    public void Pedestrians_priorities_go_round_from_two()
    {
        using var game = new GameHarness(GameSetup.New);
        var (traffic, people) = (game.Town.Find("Traffic")!, new List<Node>());
        while (people.Count < 101)
        {
            game.Run(1, frameSeconds: 0.25f);
            people.AddRange([.. traffic.GetBelow<AIPassersbyLogic>().Select(person => person.Node).Except(people)]);
        }

        // The first 99 people get 1 to 99, and the next two get 2 and 3: the 1 is not given out
        // again.
        Assert.Equal([.. Enumerable.Range(1, 99), 2, 3], people.Select(person => person.Get<NavAgent>()!.AvoidancePriority));
    }

    [Fact]
    public void Mixed_figures_differ_and_wear_one_of_each_part()
    {
        using var game = new GameHarness(GameSetup.New);
        // Single throws unless exactly one part of a limb is active. The joined indexes, such as
        // 0213, describe the outfit, and two different ones among five figures are enough.
        var outfits =
            from _ in Enumerable.Range(0, 5)
            let figure = game.Town.Add(Assets.Create(PeopleCatalog.MixedFigurePath)).Attach(new RandomPerson())
            select string.Concat(figure.limb.Select(parts => parts.Children.Index().Single(part => part.Item.IsActive).Index));

        Assert.True(outfits.Distinct().Count() > 1);
    }
}
