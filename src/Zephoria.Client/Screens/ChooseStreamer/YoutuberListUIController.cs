/*
 * Fills the popup with a row per matching streamer, and closes it once a streamer joins a room.
 */
namespace Zephoria.Client.Screens.ChooseStreamer;

/// <summary>Lists the idle streamers of one type, for the room that the room screen shows.</summary>
public sealed class YoutuberListUIController : ScreenController
{
    public ScrollList list = null!;
    public Widget node = null!;

    public void InitYoutuberList(LSRoomType type)
    {
        // Indexed before filtering, so matches at 0 and 3 keep 0 and 3.
        foreach (var (index, streamer) in CompanyManager.instance.AllYoutubers.Index())
        {
            if (!streamer.IsWorking && streamer.BindingLSRoomType == type)
            {
                var row = YoutuberListTemplate.instantObj();
                node.Add(row.Node);
                row.InitInfo(streamer, index);
            }
        }

        // Measured after the rows are in: 900 stays 900, while 2000 is cut to 1570.
        list.Height = MathF.Min(node.Size.Y, YoutuberListTemplate.TallestList);
    }

    protected override void OnCreate() => this.Listen<int, EmployeeInfo>(EGameEvent.Youtuber_JoinRoom, (_, _) => OnCloseNode());
}
