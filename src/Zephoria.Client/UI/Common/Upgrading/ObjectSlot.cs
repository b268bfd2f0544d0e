namespace Zephoria.Client.UI.Common.Upgrading;

/// <summary>The tab of one object: white on the blue bar, or blue on white while it is the chosen one.</summary>
public sealed class ObjectSlot(Widget chooseImage, Image logoImage, Label name) : Behaviour<ButtonWithSound>
{
    public bool IsChosen
    {
        get => chooseImage.IsActive;
        set
        {
            chooseImage.IsActive = value;
            logoImage.Colour = name.Colour = value ? ToolClass.HexToColor(ToolClass.ChooseColor) : Colour.White;
        }
    }

    public static ObjectSlot Create(string nameKey)
    {
        var highlight = Box(Skins.Card with { Radius = 38 }).Hidden();
        var logo = Icon(PicturePaths.Home + nameKey, 72);
        var name = Caption(nameKey, TextStyles.Light with { Size = 34 }).Centred();
        return Buttons.Around(highlight, Column(0, logo, name).Packed(Align.Centre, Align.Centre)).Grow().Aligned(Align.Stretch)
            .Attach(new ObjectSlot(highlight, logo, name));
    }
}
