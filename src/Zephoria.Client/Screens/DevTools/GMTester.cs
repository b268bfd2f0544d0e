using SkiaSharp;

namespace Zephoria.Client.Screens.DevTools;

/// <summary>A spare button over all else, for a developer to hang an experiment on. As it stands, it does nothing.</summary>
public sealed class GMTester : Behaviour
{
    private const string Caption = "ModifyRuleBlockNPC";
    private const int TopOrder = 1000;

    /// <summary>From the top left corner, as shares of the window.</summary>
    private static readonly Vector2 Corner = new(0.05f, 0.02f);

    /// <summary>Both as shares of the window's width.</summary>
    private static readonly Vector2 Measures = new(0.08f, 0.04f);

    // A picture, since a label would not shrink that far.
    private static readonly Picture Face = Picture.Drawn(240, 120, canvas =>
        Lettering.Draw(canvas, Caption, new TextStyle(22, Colour.White), SKRect.Create(240, 120)));

    private readonly Surface _overlay = new(nameof(GMTester), TopOrder);
    private readonly Button _button = new Button().Skinned(new Skin(0x3D4D65, 8)).Holding(new Image(Face));

    protected override void OnCreate() => Host.Current.Root.Add(_overlay).Add(_button);

    protected override void OnUpdate()
    {
        var window = Host.Current.Canvas.Size;
        _button.Sized(Measures.X * window.X, Measures.Y * window.X).At(Anchor.TopLeft, Corner.X * window.X, -Corner.Y * window.Y);
    }

    protected override void OnDestroy() => _overlay.Destroy();
}
