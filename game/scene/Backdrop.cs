namespace Fennomar.Scripts.Screens;

/// <summary>The apothecary behind everything. A wider window shows more of its shelves.</summary>
internal static class Backdrop
{
    public static void Build() =>
        new UiCanvas("Backdrop", UiLayer.Backdrop).WholeWindow("Apothecary").Image("Scene/backdrop").Fit = PictureFit.Cover;
}
