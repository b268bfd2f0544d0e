using Zephoria.Client.Scene.Facades;

namespace Zephoria.Client.Screens.NewRoomItem;

/// <summary>Shows a room's new piece, then sends a light to its place; the piece changes when the light arrives.</summary>
public sealed class GetNewRoomItemUIController : ScreenController
{
    private const float ShowSeconds = 0.5f;
    private const float FlightSeconds = 0.5f;

    public Widget card = null!;
    public Image itemImage = null!;
    public Widget lightImage = null!;

    public LSRoomEntityFacadeLogic nowLogic { get; private set; } = null!;

    public void UnLockNewRoomItem()
    {
        var hud = MenuUIController.Instance;
        var itemName = hud.newRoomItemName;
        nowLogic = hud.nowRoomItemLogic!;
        itemImage.Picture = Assets.Find<Picture>($"Textures/UI/RoomItem/{hud.newItemStudioId}/{itemName}");
        StandSideBySide(hud.instantNode);
        lightImage.FadeTo(1, 0.1f).After(ShowSeconds - 0.1f);
        lightImage.ScaleTo(0.01f, FlightSeconds).Eased(Ease.InQuad).After(ShowSeconds);
        lightImage.MoveOnCanvasTo(nowLogic.UIPosition(), FlightSeconds).After(ShowSeconds).Then(() =>
        {
            nowLogic.OnUIRefresh(itemName);
            OnCloseNode();
        });
    }

    // One upgrade can change several pieces, each with a popup of its own.
    private static void StandSideBySide(Widget root)
    {
        var popups = root.GetBelow<GetNewRoomItemUIController>().Where(popup => popup.lightImage.Opacity == 0).ToList();
        foreach (var (place, popup) in popups.Index())
        {
            var x = (place - ((popups.Count - 1) / 2f)) * NewRoomItemTemplate.Pitch;
            popup.card.Position = popup.lightImage.Position = popup.card.Position with { X = x };
        }
    }
}
