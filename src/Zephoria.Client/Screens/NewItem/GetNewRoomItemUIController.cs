/*
 * Plays the whole sequence from one call to UnLockNewRoomItem, which queues the light's fade,
 * shrinking and flight with delays. The end of the flight refreshes the piece and closes the
 * popup.
 */
using Zephoria.Client.Scene.Facades;
using Zephoria.Content.Furniture;

namespace Zephoria.Client.Screens.NewItem;

/// <summary>Shows a room's new piece, then sends a light to its place; the piece changes when the light arrives.</summary>
public sealed class GetNewRoomItemUIController : ScreenController
{
    private const float ShowSeconds = 0.5f;
    private const float FlightSeconds = 0.5f;

    public Image itemImage = null!;
    public Widget lightImage = null!;

    public LSRoomEntityFacadeLogic nowLogic { get; private set; } = null!;

    public void UnLockNewRoomItem(string itemName, LSRoomEntityFacadeLogic piece, int newItemStudioId)
    {
        nowLogic = piece;
        itemImage.Picture = Assets.Find<Picture>(FurnitureCatalog.PicturePath(piece.roomId, itemName));
        // Starts at 0.4 s and lasts 0.1 s, so the light is at full strength when the flight begins
        // at 0.5 s.
        lightImage.FadeTo(1, 0.1f).After(ShowSeconds - 0.1f);
        lightImage.ScaleTo(0.01f, FlightSeconds).Eased(Ease.InQuad).After(ShowSeconds);
        // Shares its delay and length with the shrinking, so both end at 1 s; only this one
        // carries the follow-up.
        lightImage.MoveOnCanvasTo(nowLogic.UIPosition(), FlightSeconds).After(ShowSeconds).Then(() =>
        {
            nowLogic.OnUIRefresh(itemName);
            OnCloseNode();
        });
    }
}
