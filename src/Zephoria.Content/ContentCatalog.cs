using Zephoria.Content.Furniture;
using Zephoria.Content.People;
using Zephoria.Content.City.Studios;
using Zephoria.Content.City.Town;
using Zephoria.Content.Pictures;
using Zephoria.Content.Pictures.Help;
using Zephoria.Content.Sounds;
using Zephoria.Content.Texts;

namespace Zephoria.Content;

/// <summary>
/// Registers every model, picture, sound and text under its resource path. Nothing is made until it is asked for.
/// </summary>
public static class ContentCatalog
{
    public static void AddTo(AssetLibrary library)
    {
        FurnitureCatalog.AddTo(library);
        HelpPictures.AddTo(library);
        PeopleCatalog.AddTo(library);
        PictureCatalog.AddTo(library);
        SceneEffects.AddTo(library);
        ScreenPictures.AddTo(library);
        SoundCatalog.AddTo(library);
        TextCatalog.AddTo(library);
    }
}
