using VantorelGames.BellwickModule.Models;

namespace VantorelGames.BellwickModule.Views;

/// <summary>Shows one of a promo's images, and frees it again unless it is a built-in one.</summary>
public sealed class CrossPromoImageView : Component
{
    public required UiImage image;

    private bool _localImage;

    public bool LoadImage(CrossPromo crossPromo, Resolution resolution)
    {
        if (Bellwick.LoadRandomImage(crossPromo, resolution) is not { Picture: not null } loaded)
            return false;

        Unload();
        (image.Picture, _localImage) = loaded;
        return true;
    }

    public void Unload()
    {
        if (_localImage)
            return;

        image.Picture?.Dispose();
        image.Picture = null;
    }
}
