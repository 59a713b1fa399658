using Fennomar.Scripts.UI;

namespace Fennomar.Scripts.Screens;

/// <summary>The look of the road map: a groove that fills with gold, the levels strung along it, and a marker above.</summary>
public static class RoadMapView
{
    // So wide that the fill ends under each of the controller's stops.
    private const float BarWidth = 966;

    /// <summary>Keeps the marker's starting point, beyond the bar's end, within the play area.</summary>
    private const float Shrink = 0.9f;

    public static RoadMapController Build(UiRect place)
    {
        var strip = place.Inset("Strip");
        strip.LocalScale = new(Shrink);
        var groove = strip.Box("Groove", BarWidth + 16, 48, x: 2);
        groove.Image("Ui/pill", Theme.Night.WithAlpha(0.8f));
        var fill = groove.Inset("Fill", 8, 8, 8, 8).Image("Gifts/bar");

        var levels = strip.Inset("Levels");
        var marker = strip.Box("Marker", 80, 100, y: 100);
        marker.Image("RoadMap/marker");
        return place.Add(new RoadMapController
        {
            defaultSprite = Picture.Art("RoadMap/level"),
            questionMarkLevelSprite = Picture.Art("RoadMap/mystery"),
            giftLevelSprite = Picture.Art("Gifts/box"),
            iconHoldersParent = levels,
            iconHolders = [.. Enumerable.Range(0, RoadMapController.ChunkLength).Select(Holder)],
            indicator = marker,
            fillBar = fill,
        });

        UiImage Holder(int slot) =>
            levels.Box("Level", 0, 0, x: RoadMapController.FirstStopX + slot * RoadMapController.StepX).Add(new UiImage());
    }
}
