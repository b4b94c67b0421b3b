using Homestead.Platform.Core;

namespace Homestead.Platform.Audio;

/// <summary>The ears of the scene, usually on the main camera. Spatial sounds are heard relative to it.</summary>
public sealed class AudioListener : Component;
