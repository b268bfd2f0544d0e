/*
 * Gives the scene tests short ways to find things in the running city and to tap on it. The
 * lookups search the scene tree anew at each use, and those ending in Single fail when there is no
 * match or more than one.
 */
using Zephoria.Client.Scene.Characters;
using Zephoria.Client.Scene.Facades;
using Zephoria.Engine.Scenes;
using Zephoria.Engine.World;

namespace Zephoria.Client.Tests.Scene;

internal static class CityProbes
{
    extension(GameHarness game)
    {
        public Node City => game.Host.Root.Find("City")!;

        public Node Town => game.Host.Root.Find("Town")!;

        public Dictionary<int, CharacterController> Characters => game.City.GetBelow<CharacterGenerator>().Single().youtubers;

        /// <summary>Brings a point of the city to the middle of the window, and taps it there.</summary>
        public void TapAt(Vector3 point)
        {
            // The camera has to be moved and the step taken before the point is projected, or the
            // tap would go where the point used to be.
            EventCenter.Broadcast(EGameEvent.eGameEvent_FocusGuidePlayer, point);
            game.Step();
            game.Tap(game.Host.Canvas.FromPixel(Camera.Main!.ToPixel(point)));
        }

        public LSRoomFacadeLogic Facade(int room) => game.City.GetBelow<LSRoomFacadeLogic>().Single(facade => facade.id == room);

        public LSRoomEntityFacadeLogic Piece(int room, LSRoomObjectEntityType type) =>
            game.Facade(room).Node.GetBelow<LSRoomEntityFacadeLogic>().Single(piece => piece.lsroeType == type);
    }
}
