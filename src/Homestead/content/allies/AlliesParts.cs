using Homestead.Allies;

namespace Homestead.Content.Allies;

/// <summary>What the allies' builder put in the gameplay scene.</summary>
/// <param name="Markers">The three teammate markers, teammate 1 first; each removes itself at creation.</param>
/// <param name="Dog">The guard dog, or null on a day before it joins.</param>
public sealed record AlliesParts(IReadOnlyList<TeammateSpawn> Markers, PetAI? Dog);
