namespace Zephoria.Client.UI.Common.DevTools;

/// <summary>A card of plain text that a developer's tool writes its findings into.</summary>
internal static class ReadoutTemplate
{
    public static Label Create(int lines) =>
        Label(TextStyles.Body with { Size = 34 }).Literal().Wrapped(lines).Skinned(Skins.Card).Padded(Space.M);
}
