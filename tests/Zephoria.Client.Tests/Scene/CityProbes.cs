using Zephoria.Client.Scene.Characters;
using Zephoria.Client.Scene.Facades;
using Zephoria.Engine.Scenes;

namespace Zephoria.Client.Tests.Scene;

internal static class CityProbes
{
    extension(GameHarness game)
    {
        public Node City => game.Host.Root.Find("City")!;

        public Dictionary<int, CharacterController> Characters => game.City.GetBelow<CharacterGenerator>().Single().youtubers;

        public LSRoomFacadeLogic Facade(int room) => game.City.GetBelow<LSRoomFacadeLogic>().Single(facade => facade.id == room);

        public LSRoomEntityFacadeLogic Piece(int room, LSRoomObjectEntityType type) =>
            game.Facade(room).Node.GetBelow<LSRoomEntityFacadeLogic>().Single(piece => piece.lsroeType == type);
    }
}
