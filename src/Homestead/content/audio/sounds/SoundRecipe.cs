using Homestead.Platform.Audio;

namespace Homestead.Content.Audio;

/// <summary>How to make one named clip: the synthesis, its mixer bus, the peak it is levelled to, and whether it is a seamless loop.</summary>
internal readonly record struct SoundRecipe(Func<Random, SampleBuffer> Build, AudioBus Bus, float Peak = SoundRecipe.DefaultPeak, bool Loops = false)
{
    /// <summary>About -3 dBFS: headroom for several sounds at once before the mixer's volume.</summary>
    public const float DefaultPeak = 0.7f;
}
