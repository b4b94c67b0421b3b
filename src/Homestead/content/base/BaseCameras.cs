using System.Numerics;
using Homestead.Base;
using Homestead.Content.World;
using Homestead.Platform.Audio;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;

namespace Homestead.Content.Base;

/// <summary>
/// The base's two cameras and their mover: the main camera draws the homestead, a second one on top of it draws
/// only the floating buy buttons (the interface layer) and follows it, and 3D presses are looked for through both.
/// </summary>
internal static class BaseCameras
{
    /// <summary>The layer the floating buy buttons live on, drawn by the button camera only.</summary>
    public const int ButtonLayer = Layers.Interface;

    // The signs float 60 to 130 metres away; a close depth range keeps their few centimetres of layering apart.
    private const float ButtonNear = 4f;
    private const float ButtonFar = 250f;

    // The map's building view in direction, but further back and aimed a little nearer, so that every buy sign floats
    // in the band between the menu's top and bottom bars.
    private const float BuildViewDistance = 90f;
    private static readonly Vector3 BuildViewAimShift = new(0f, 2f, -2f);

    public sealed record Parts(Camera Main, Camera Buttons, CameraPositions Mover);

    public static Parts Build(Game game, HomesteadLayout layout)
    {
        var mainEntity = new Entity("MainCamera") { Tag = "MainCamera" };
        var main = mainEntity.Add(new Camera { FieldOfView = 55f, Far = 700f, CullingMask = Layers.All & ~Layers.Mask(ButtonLayer) });
        mainEntity.Add(new AudioListener());

        var buttonsEntity = new Entity("ButtonCamera");
        var buttons = buttonsEntity.Add(new Camera
        {
            FieldOfView = main.FieldOfView,
            Near = ButtonNear,
            Far = ButtonFar,
            Clear = CameraClear.DepthOnly,
            Depth = 1,
            CullingMask = Layers.Mask(ButtonLayer),
        });

        var rig = new Entity("CameraPositions");

        var mover = rig.Add(new CameraPositions
        {
            _RoofPos = layout.RoofView.Marker,
            _BuildPos = BuildViewpoint(layout, rig),
            _TeammatesPos = layout.TeammatesView.Marker,
            _WeaponsPos = layout.WeaponsView.Marker,
            _MainCamera = main,
            _ButtonCamera = buttons,
        });

        game.Add(mainEntity);
        game.Add(buttonsEntity);
        game.Add(rig);
        return new Parts(main, buttons, mover);
    }

    private static Transform BuildViewpoint(HomesteadLayout layout, Entity rig)
    {
        var view = layout.BuildView;
        var target = view.LookTarget + BuildViewAimShift;
        var from = target + Vector3.Normalize(view.Marker.Position - view.LookTarget) * BuildViewDistance;
        return new Entity("BuildViewpoint", from, MathUtil.LookRotation(target - from, Vector3.UnitY), rig.Transform).Transform;
    }
}
