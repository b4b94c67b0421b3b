/*
 * Buys a building by tapping its floating sign in the 3D view. BuyBuilding looks up the sign,
 * checks the money shown, waits for the sign to rest on the screen and taps it, leaving the
 * outcome in _bought for Run to read. OnScreen supplies the window point to tap and refuses one
 * that the interface covers.
 */
using System.Numerics;
using Homestead.Base;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;
using Homestead.Platform.Ui;

namespace Homestead.Bot;

internal sealed partial class BaseScript
{
    private enum Building
    {
        Barricade,
        Trap,
        Outhouse,
        HouseUpgrade,
    }

    private static readonly Building[] BuildingOrder = [Building.Barricade, Building.Trap, Building.Outhouse, Building.HouseUpgrade];

    private readonly List<BuildBuyButton> _signs = new();
    private readonly List<Camera> _cameras = new();

    private const float GlideCheck = 0.2f;
    private const float LongestGlide = 10f;
    private const float StillWithinPixels = 2f;

    private IEnumerable<float> BuyBuilding(Building kind)
    {
        _bought = false;
        var sign = Sign(kind);
        var money = Money;
        // Money is -1 while none is shown, which is below any price from zero up.
        if (sign is null || money < sign.Price) yield break;

        // The camera glides into the building view; a sign is pressed once it stands still on the screen.
        var screen = new Vector2(float.NaN);
        for (var waited = 0f; waited < LongestGlide; waited += GlideCheck)
        {
            var before = screen;
            var seen = OnScreen(sign.Entity, out screen);
            // Two sightings in a row must lie within 2 pixels. A distance from NaN is NaN and
            // fails this test, so the first sighting after a gap does not count as still.
            if (seen && Vector2.Distance(before, screen) <= StillWithinPixels) break;
            if (!seen) screen = new Vector2(float.NaN);
            yield return GlideCheck;
        }

        // A sign still moving when the time runs out is tapped at its newest place; one unseen at
        // the last check is left alone.
        if (float.IsNaN(screen.X) || !OnScreen(sign.Entity, out screen)) yield break;
        Hands.Tap(screen);
        yield return PurchaseTime;
        _bought = Money < money;
    }

    private BuildBuyButton? Sign(Building kind)
    {
        _signs.Clear();
        Game.FindAll(_signs);
        foreach (var sign in _signs)
        {
            var matches = kind switch
            {
                Building.Barricade => sign.IsBarricade,
                Building.Trap => sign.IsTrap,
                Building.Outhouse => sign.IsToilet,
                _ => sign.IsHouseUpgrade,
            };
            if (matches) return sign;
        }

        return null;
    }

    // Where the sign shows through the front-most camera that draws it, when no menu covers that spot.
    private bool OnScreen(Entity sign, out Vector2 screen)
    {
        screen = default;
        var render = Game.GetSystem<RenderSystem>();
        if (render is null) return false;
        _cameras.Clear();
        foreach (var camera in render.Cameras)
        {
            if (camera.IsLive && (camera.CullingMask & (1 << sign.Layer)) != 0) _cameras.Add(camera);
        }

        _cameras.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        // The first camera with the point in view decides; if a menu covers it there, cameras of
        // lower depth are not tried.
        foreach (var camera in _cameras)
        {
            var point = camera.WorldToScreenPoint(sign.Transform.Position);
            if (point.Z <= 0f || point.X < 0f || point.Y < 0f || point.X > Game.Screen.Width || point.Y > Game.Screen.Height) continue;
            screen = new Vector2(point.X, point.Y);
            return Canvas.HitTest(Canvas.ToCanvas(screen)) is null;
        }

        return false;
    }
}
