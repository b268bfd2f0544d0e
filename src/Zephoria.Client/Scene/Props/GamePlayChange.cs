using Zephoria.Content.City.Town;

namespace Zephoria.Client.Scene.Props;

/// <summary>A screen in the city that runs through three pictures.</summary>
public sealed class GamePlayChange(PictureNode screen) : Behaviour
{
    private const float Interval = 0.5f;

    private readonly List<Picture> tests = [];

    /// <summary>The number of the next picture, counted from 1.</summary>
    private int nowGameIndex = 2;

    public PictureNode screen { get; } = screen;

    protected override void OnCreate()
    {
        tests.AddRange(ScreenPictures.Paths.Select(path => Assets.Load<Picture>(path)!));
        Every(Interval, ChangeScreen);
    }

    private void ChangeScreen()
    {
        screen.Picture = tests[nowGameIndex - 1];
        nowGameIndex = (nowGameIndex % tests.Count) + 1;
    }
}
