using Homestead.Allies;
using Homestead.Content.World;
using Homestead.Platform.Core;
using Homestead.State;

namespace Homestead.Content.Allies;

/// <summary>
/// The allies' part of the gameplay scene: a teammate marker on each of the map's three teammate spots, and the guard
/// dog at its kennel from the day the base first announces it.
/// </summary>
public static class AlliesContent
{
    /// <summary>The first day with the dog: the base shows its notice after day 1.</summary>
    public const int DogFirstDay = 2;

    /// <summary>Builds the allies into the scene being built.</summary>
    /// <exception cref="ArgumentException">The layout has fewer than three teammate markers.</exception>
    public static AlliesParts Build(Game game, HomesteadLayout layout)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(layout);
        var spots = layout.TeammateMarkers;
        var templates = TeammateTemplates.Create();
        if (spots.Count < templates.Length)
        {
            throw new ArgumentException($"The map has {spots.Count} teammate markers; the allies need {templates.Length}.", nameof(layout));
        }

        var markers = new TeammateSpawn[templates.Length];
        for (var i = 0; i < markers.Length; i++)
        {
            // Markers of their own: each removes itself at creation, and the map keeps its anchors.
            var spot = spots[i];
            var marker = new Entity($"TeammateSpawn{i + 1}", spot.Position, spot.Rotation);
            markers[i] = marker.Add(new TeammateSpawn { _Teammates = templates, _TeammateToSpawnIndex = i + 1 });
            game.Add(marker);
        }

        PetAI? dog = null;
        if (initscript.ActualDay >= DogFirstDay)
        {
            var kennel = layout.Kennel;
            dog = game.Spawn(DogTemplate.Create(kennel), kennel.Position, kennel.Rotation).Get<PetAI>();
        }

        return new AlliesParts(markers, dog);
    }
}
