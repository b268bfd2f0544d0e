/*
 * Lays out one help picture and offers the cards, buttons, bars and icons from which its scene is
 * put together. Draw paints the caption, clips to the upper area and then calls the scene, which
 * draws through the same Poster or straight on its Pen. Texts go through Words, which looks them
 * up in the poster's language.
 */
using Zephoria.Content.Pictures.Kit;
using Zephoria.Engine.Text;
using static Zephoria.Content.Pictures.Kit.Paints;

namespace Zephoria.Content.Pictures.Help;

/// <summary>
/// One picture of the help: a scene over a numbered caption, and the likenesses of the UI that scenes are made of.
/// </summary>
internal sealed class Poster(Sketch s, Localize language)
{
    private const float SceneHeight = 462;
    private const float Corner = 36;
    /// <summary>
    /// The strip of darker colour left showing under cards and buttons. It is part of their height,
    /// so a card 130 high has a white face of 123.
    /// </summary>
    private const float Lip = 7;

    private static readonly Colour Mist = 0xD5DFF3;
    private static readonly TextStyle Heading = new(50, Navy, FontWeight.Heavy);
    private static readonly TextStyle Body = new(36, Slate);
    private static readonly TextStyle Strong = new(38, Slate, FontWeight.Heavy);

    public Sketch Pen => s;

    /// <summary>
    /// The topic picks the two caption texts, Help_{topic}_Title and Help_{topic}_Text. A scene has
    /// the origin at the top left and an area of SceneHeight to fill.
    /// </summary>
    public void Draw(int number, string topic, Ink sky, Action<Poster> scene)
    {
        const float Indent = 134;
        var textWidth = s.Width - Indent - 20;
        Card(0, 0, s.Width, s.Height);
        s.Disc(70, SceneHeight + 90, 44, Ink.Lit(Navy));
        s.Text($"{number}", 70, SceneHeight + 90, 56, White);
        s.Write(Words($"Help_{topic}_Title"), Indent, SceneHeight + 10, textWidth, 66, Heading, lead: 0);
        s.Write(Words($"Help_{topic}_Text"), Indent, SceneHeight + 74, textWidth, 94, Body, lead: 0);

        // Two clips work together: the first rounds the corners of the whole card, the second cuts
        // the scene straight at SceneHeight. Neither alone gives round upper and square lower
        // corners.
        using var corners = s.Within(0, 0, s.Width, s.Height, Corner);
        using var stage = s.Within(0, 0, s.Width, SceneHeight, 0);
        s.Box(0, 0, s.Width, SceneHeight, 0, sky);
        s.Rays(s.Width / 2, SceneHeight / 2, s.Width, 18, Shine(0.12f));
        scene(this);
    }

    public void Card(float x, float y, float width, float height)
    {
        s.Box(x, y, width, height, Corner, Mist);
        s.Box(x, y, width, height - Lip, Corner, White);
    }

    /// <summary>The text of a key on a white ground: centred on the point, or with a lead of 0 starting at it.</summary>
    public void Name(string key, float x, float y, float width, float lead = 0.5f) =>
        s.Write(Words(key), x - (width * lead), y - 26, width, 52, Strong, lead);

    /// <summary>
    /// The point is the middle of the whole button, lip included. The text is centred on the face
    /// alone, so it sits slightly higher.
    /// </summary>
    public void Button(string key, float x, float y, float width, Colour colour, float height = 84)
    {
        var (left, top, ink) = (x - (width / 2), y - (height / 2), colour.Darker(0.6f));
        s.Box(left, top, width, height, 28, colour.Darker(0.3f));
        s.Box(left, top, width, height - Lip, 28, Ink.Lit(colour));
        s.Write(
            Words(key), left + 8, top, width - 16, height - Lip, new TextStyle(40, White, FontWeight.Heavy) { Outline = ink });
    }

    /// <summary>A word that is no button, on a pill.</summary>
    public void Tag(string key, float x, float y, float width, Colour colour)
    {
        s.Box(x - (width / 2), y - 28, width, 56, 28, colour);
        s.Write(Words(key), x - (width / 2) + 8, y - 28, width - 16, 56, new TextStyle(34, White, FontWeight.Heavy));
    }

    /// <summary>
    /// X is the left end and y the middle. The share runs from 0 to 1, and 0 leaves the bare track.
    /// </summary>
    public void Bar(float x, float y, float width, float share, Colour colour)
    {
        s.Box(x, y - 14, width, 28, 14, Mist);
        s.Box(x, y - 14, width * share, 28, 14, Ink.Lit(colour));
    }

    public void Icon(string path, float x, float y, float size) => s.Show(Assets.Load<Picture>(path)!, x, y, size);

    /// <summary>A portrait that stands on the lower edge of a tile.</summary>
    public void Portrait(int look, float x, float y, float side, Colour ground)
    {
        using var tile = s.Within(x - (side / 2), y - (side / 2), side, side, 26);
        s.Box(x - (side / 2), y - (side / 2), side, side, 0, new Ink(ground.Lighter(0.5f), ground));
        // One unit lower than the tile's middle, so the clip trims the picture's lower edge and no
        // ground shows beneath it.
        Icon($"{PicturePaths.Avatars}Youtuber_2D_Logo_{look}", x, y + 1, side);
    }

    /// <summary>A hand whose fingertip is on the point.</summary>
    public void Tap(float x, float y) => Icon(PicturePaths.Hand, x + 31, y + 46, 110);

    /// <summary>An arrow that points right, or is turned.</summary>
    public void Arrow(float x, float y, Colour colour, float scale = 1, float turn = 0)
    {
        // The white pass swells by 11 and the coloured one by 4, which leaves a white rim 7 wide
        // before scaling.
        const string Outline = "M-44-14H4V-36L46 0L4 36V14H-44Z";
        using var place = s.At(x, y, scale, turn);
        s.Shape(Outline, White, swell: 11);
        s.Shape(Outline, Ink.Lit(colour), swell: 4);
    }

    public void Rise(float x, float y) => Arrow(x, y, Green, scale: 0.56f, turn: -90);

    private string Words(string key)
    {
        var text = LanguageSetting.GetStringWithLanguageAndKey(language.ToString(), key);
        // A missing text is logged and the key itself is drawn, so the picture is still made and
        // the gap can be seen in it.
        if (text is null)
        {
            Log.Fault($"The {language} texts lack {key}.");
        }

        return text ?? key;
    }
}
