using System.Numerics;
using Homestead.Platform.Ui;

namespace Homestead.Content.Day;

/// <summary>The wound overlay, its short flash and the hit marker, all clear until something is hit.</summary>
internal sealed class HitOverlays
{
    private HitOverlays(UiImage wound, UiImage flash, UiImage hitMarker)
    {
        Wound = wound;
        Flash = flash;
        HitMarker = hitMarker;
    }

    /// <summary>The red vignette that lingers after a strike.</summary>
    public UiImage Wound { get; }

    /// <summary>The brief red wash of a strike.</summary>
    public UiImage Flash { get; }

    /// <summary>The marker around the aim point when a shot lands.</summary>
    public UiImage HitMarker { get; }

    public static HitOverlays Build(Canvas canvas)
    {
        var layer = DayInterface.Layer(canvas, "HitOverlays", DayInterface.Order.Overlays);
        var wound = layer.Add(new UiImage("WoundOverlay", UiColor.White.WithAlpha(0f), DaySprites.Wound) { RaycastTarget = false });
        wound.Stretch();
        var flash = layer.Add(new UiImage("WoundFlash", UiColor.FromHex(0xB3140C, 0f)) { RaycastTarget = false });
        flash.Stretch();
        var marker = layer.Add(new UiImage("HitMarker", UiColor.White.WithAlpha(0f), DaySprites.HitMarker) { RaycastTarget = false });
        marker.Place(UiAnchor.Center, Vector2.Zero, new Vector2(72f, 72f));
        return new HitOverlays(wound, flash, marker);
    }
}
