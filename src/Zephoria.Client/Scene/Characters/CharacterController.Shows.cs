/*
 * Runs a show once the character has reached the broadcasting spot. GoLive chooses DanceLogic or
 * SitLogic, and each plans its changes of pose and the closing RandomBehavior in advance through
 * After. The changes read liveContent, which RandomBehavior replaces at the show's end. The
 * Broadcasting parameter holds the seated pose or a dance, while SeatedPose varies the sitting.
 */
namespace Zephoria.Client.Scene.Characters;

public sealed partial class CharacterController
{
    private const int Seated = 1;
    /// <summary>
    /// Goes to the Broadcasting parameter, whereas GamerPose, with the same number, goes to
    /// SeatedPose.
    /// </summary>
    private const int YogaPose = 7;
    private const int GamerPose = 7;
    private const int LastSeatedPose = 7;
    private const int SecondsPerDance = 25;
    private const int SecondsPerSeatedPose = 15;
    private const float PersonSmoke = 0.8f;

    private static readonly Mood[] moods = [Mood.flower, Mood.love];
    private static readonly int[] Dances = [2, 3, 4, 6];
    private static readonly int[] DaringDances = [2, 3, 4];

    /// <summary>Ends a dance on the chair.</summary>
    public void DanceToLive()
    {
        emojis.StopEmojis();
        ShowBubbles(Chance.Pick(moods));
        // Settling would otherwise draw the character back to targetTransfrom, which is the stage
        // after a dance.
        IsLerp = false;
        Node.WorldPosition = liveBroadcast.Position;
        _rig.SetInt(Broadcasting, Seated);
    }

    /// <summary>Returns to the plain seated pose.</summary>
    public void SitIdle()
    {
        ShowBubbles(Chance.Pick(moods));
        IsLerp = false;
        _rig.SetInt(Broadcasting, Seated);
        _rig.SetInt(SeatedPose, 0);
    }

    /// <summary>A short show at the keyboard.</summary>
    public void PlayGameLogic()
    {
        _rig.SetInt(SeatedPose, GamerPose);
        IsShow = true;
        // One change of pose comes after 3 to 5 seconds, and the next pick ends the show after 26.
        After(Chance.Range(3, 6), RandomSitBehavior);
        _agent.IsEnabled = false;
        After(26, RandomBehavior);
        NewEmojis();
    }

    private void GoLive()
    {
        IsShow = true;
        // The "or" belongs to the pattern, so both contents need a StarShow room; other shows are
        // held sitting.
        if (Area == LSRoomType.StarShow && liveContent is LiveContent.Dance or LiveContent.LargeScale)
        {
            DanceLogic();
        }
        else
        {
            SitLogic();
        }

        if (IsWatchedByTutorial)
        {
            GuidePanel.Instance.OnGuideBtnClick(true);
            EventCenter.Broadcast(EGameEvent.eGameEvent_CameraBackY);
        }
    }

    private void DanceLogic()
    {
        var count = Chance.Range(1, 3);
        // Either one dance starts 3 or 4 seconds in and the show ends after 31 to 34, or one or
        // two dances are planned and it ends after 38 or 63. A second dance starts 30 to 34
        // seconds in.
        if (Chance.Range(0, 99) < 50)
        {
            After(Chance.Range(3, 5), RandomDanceBehavior);
            After(Chance.Range(31, 35), RandomBehavior);
        }
        else
        {
            Repeat(count, SecondsPerDance, RandomDanceBehavior);
            After((SecondsPerDance * count) + 13, RandomBehavior);
        }

        ShowBubbles(Chance.Pick(moods));
    }

    private void RandomDanceBehavior()
    {
        emojis.StopEmojis();
        if (targetTransfrom != liveBroadcastShow)
        {
            // The way from the chair to the stage is a conjuring trick.
            Smoke.Raise(Node.Parent!, Node.WorldPosition, PersonSmoke);
            Smoke.Raise(Node.Parent!, liveBroadcastShow.Position, PersonSmoke);
        }

        // The target moves along with the character, so that settling holds it on the stage and a
        // second dance raises no smoke.
        targetTransfrom = liveBroadcastShow;
        (Node.WorldPosition, Node.WorldRotation) = (liveBroadcastShow.Position, liveBroadcastShow.Rotation);
        IsShow = true;
        Clear(Walking, Sleeping, Standing, Drinking);
        DanceBehavior();
    }

    private void DanceBehavior()
    {
        (int Pose, Mood? Mood) dance = liveContent switch
        {
            LiveContent.LargeScale => (Chance.Pick(DaringDances), Mood.largeScale),
            LiveContent.Yoga => (YogaPose, Chance.Pick(moods)),
            LiveContent.Dance => (Chance.Pick(Dances), Chance.Pick(moods)),
            _ => (Seated, null),
        };
        _rig.SetInt(Broadcasting, dance.Pose);
        ShowBubbles(dance.Mood);
    }

    private void SitLogic()
    {
        // With three acts the pose changes at 5 to 9, 20 to 24 and 35 to 39 seconds, and the show
        // ends after 45 to 64.
        var count = Chance.Range(3, 5);
        Repeat(count, SecondsPerSeatedPose, RandomSitBehavior);
        After((SecondsPerSeatedPose * count) + Chance.Range(0, 20), RandomBehavior);
        NewEmojis();
    }

    private void RandomSitBehavior()
    {
        emojis.StopEmojis();
        ShowBubbles(Chance.Pick(moods));
        NewEmojis();

        Mood? topic = liveContent switch
        {
            LiveContent.Chat => Mood.chat,
            LiveContent.MakingFriends => Mood.makingFriends,
            LiveContent.Sing => Mood.sing,
            LiveContent.Reading => Mood.reading,
            LiveContent.ChickenDinner => Mood.chickenDinner,
            LiveContent.WangZheRongYao => Mood.wangZheRongYao,
            LiveContent.ASMR or LiveContent.Cosplay => Chance.Pick(moods),
            _ => null,
        };
        ShowBubbles(topic);
        // Outside SNS rooms, a show without a topic keeps the plain pose 0, and one with a topic
        // draws from 1 to 7.
        _rig.SetInt(SeatedPose, Area == LSRoomType.SNS ? GamerPose : topic is null ? 0 : Chance.Range(1, LastSeatedPose + 1));
    }

    /// <summary>
    /// Counts on from the first mood of a run: content 1 gives youxi_1, and content 3 the mood two
    /// values later. The contents must therefore count from 1, and the moods must be consecutive
    /// and in the same order.
    /// </summary>
    private void NewEmojis() => ShowBubbles(Area switch
    {
        LSRoomType.SNS => Mood.youxi_1 + ((int)liveContent - 1),
        LSRoomType.Shopping => Mood.zhibo_1 + ((int)liveContent - 1),
        _ => null,
    });

    /// <summary>Plans a change of pose five to nine seconds into each of a show's acts.</summary>
    private void Repeat(int acts, int secondsPerAct, Action change)
    {
        for (var act = 0; act < acts; act++)
        {
            After((secondsPerAct * act) + Chance.Range(5, 10), change);
        }
    }
}
