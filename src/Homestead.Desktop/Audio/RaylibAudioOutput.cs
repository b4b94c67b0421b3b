using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Homestead.Platform.Audio;
using Raylib_cs;

namespace Homestead.Desktop;

/// <summary>
/// Plays the game's voices on the sound device: one uploaded sound per clip, one alias per voice, so many copies
/// of a shot can overlap. The device's mix passes through a limiter before it is heard, so a crowd never clips.
/// Without a device it stays silent after saying so once.
/// </summary>
internal sealed unsafe class RaylibAudioOutput : IAudioOutput, IDisposable
{
    // The device mixes in stereo at this rate.
    private const int DeviceChannels = 2;
    private const int DeviceRate = 48000;

    // The device calls back on its own thread with no context, so the one limiter lives here; only that thread uses it.
    private static readonly PeakLimiter MasterLimiter = new(DeviceChannels, DeviceRate);

    private readonly Dictionary<AudioClip, Sound> _sounds = new();
    private readonly Dictionary<int, (Sound Alias, bool Loop)> _voices = new();
    private readonly bool _ready;

    public RaylibAudioOutput()
    {
        QuietStandardError.Run(Raylib.InitAudioDevice);
        _ready = Raylib.IsAudioDeviceReady();
        if (!_ready)
        {
            Console.Error.WriteLine("homestead: no audio device could be opened; the game runs silent.");
            return;
        }

        Raylib.AttachAudioMixedProcessor(&LimitMix);
    }

    public void Start(int voice, AudioClip clip, float volume, float pitch, float pan, bool loop)
    {
        if (!_ready) return;
        var alias = Raylib.LoadSoundAlias(SoundFor(clip));
        Apply(alias, volume, pitch, pan);
        Raylib.PlaySound(alias);
        _voices[voice] = (alias, loop);
    }

    public void Update(int voice, float volume, float pitch, float pan)
    {
        if (!_voices.TryGetValue(voice, out var v)) return;
        Apply(v.Alias, volume, pitch, pan);
        if (v.Loop && !Raylib.IsSoundPlaying(v.Alias)) Raylib.PlaySound(v.Alias); // raylib sounds do not loop by themselves
    }

    public void Stop(int voice)
    {
        if (!_voices.Remove(voice, out var v)) return;
        Raylib.StopSound(v.Alias);
        Raylib.UnloadSoundAlias(v.Alias);
    }

    public void Dispose()
    {
        foreach (var (_, v) in _voices)
        {
            Raylib.StopSound(v.Alias);
            Raylib.UnloadSoundAlias(v.Alias);
        }

        _voices.Clear();
        foreach (var (_, sound) in _sounds) Raylib.UnloadSound(sound);
        _sounds.Clear();
        if (!_ready) return;
        Raylib.DetachAudioMixedProcessor(&LimitMix);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void LimitMix(void* buffer, uint frames) =>
        MasterLimiter.Process(new Span<float>(buffer, checked((int)frames * DeviceChannels)));

    private static void Apply(Sound sound, float volume, float pitch, float pan)
    {
        Raylib.SetSoundVolume(sound, volume);
        Raylib.SetSoundPitch(sound, Math.Clamp(pitch, 0.05f, 4f));
        Raylib.SetSoundPan(sound, 1f - pan); // raylib's pan runs from right (0) to left (1)
    }

    private Sound SoundFor(AudioClip clip)
    {
        if (_sounds.TryGetValue(clip, out var sound)) return sound;
        var frames = clip.Samples.Length;
        var data = (short*)NativeMemory.Alloc((nuint)frames, sizeof(short));
        try
        {
            for (var i = 0; i < frames; i++) data[i] = (short)(Math.Clamp(clip.Samples[i], -1f, 1f) * short.MaxValue);
            var wave = new Wave { SampleCount = (uint)frames, SampleRate = (uint)clip.SampleRate, SampleSize = 16, Channels = 1, Data = data };
            sound = Raylib.LoadSoundFromWave(wave); // copies the samples into the device's own buffer
        }
        finally
        {
            NativeMemory.Free(data);
        }

        _sounds[clip] = sound;
        return sound;
    }
}
