/*
 * Builds the publisher view and the loading view, and gives both to a SplashScreenController along
 * with the potion image it fills. The two views are groups, so they can be faded by alpha, and
 * loading starts at zero.
 */
using Fennomar.Scripts.UI;

namespace Fennomar.Scripts.Screens;

/// <summary>The publisher's logo, then the game's own above a tube that fills with potion.</summary>
internal static class SplashScreen
{
    public static SplashScreenController Build(UiRect canvas)
    {
        var splash = canvas.Inset("Splash");
        var loading = splash.Inset("Loading").Add(new UiGroup { Alpha = 0 });

        // Its entrance plays on activation, whereas the controller shows the view by its alpha.
        var title = loading.OwnerRect.Inset("Title");
        title.Active = false;
        // The binding belongs to the loading view, because the title starts inactive and couldn't
        // wake itself. Once alpha rises above 0, the title turns on and its logo pops in.
        loading.Owner.Add(new Binding(() => title.Active = loading.Alpha > 0));
        title.Box("Logo", 940, 744, y: 150).PopsIn().Image("Brand/logo");

        var tube = loading.OwnerRect.Box("Tube", 660, 72, y: -690);
        tube.Image("Splash/bar-tube");
        // Inset by 14 on each side to stay within the tube's rim, and empty at first.
        var potion = tube.Inset("Potion", 14, 14, 14, 14).Image("Splash/bar-liquid");
        (potion.Fit, potion.FillAmount) = (PictureFit.Stretch, 0);
        tube.Box("Caption", 600, 56, y: -78).Heading("Brewing…", Theme.BodySize, Theme.Gold);

        var publisher = PublisherView(splash);
        return splash.Add(new SplashScreenController { companyLogo = publisher, loadingView = loading, fillBar = potion });
    }

    private static UiGroup PublisherView(UiRect splash)
    {
        // Spans the whole window with a plain night colour behind the logo, so the publisher view
        // has its own background.
        var view = splash.WholeWindow("Publisher");
        view.Add(new UiImage { Color = Theme.Night });
        view.Box("Glow", 1080, 1080, y: 120).Image("Ui/glow", Color.Hex(0x5E3CCC, 0.35f));
        view.Box("Logo", 720, 560, y: 40).Image("Brand/publisher");
        return view.Add(new UiGroup());
    }
}
