namespace Fennomar.Engine;

/// <summary>A typeface: the paths of its two weights' files among the assets.</summary>
public sealed class FontAsset : SettingsAsset
{
    public string Regular = "Fonts/Nunito-Medium.ttf";
    public string Bold = "Fonts/Nunito-ExtraBold.ttf";
}
