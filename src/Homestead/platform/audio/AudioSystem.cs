/*
 * Reconciles the sources with the voices on the output once per frame, in AfterFrameCalls. Sources
 * join and leave a list as components are created and destroyed, and a map records which voice
 * each one holds. The frame pass compares the two, then starts, updates, restarts or stops voices
 * to match. Level computes volume and pan anew on each pass, so moving sources and mixer changes
 * are heard without a restart.
 */
using System.Numerics;
using Homestead.Platform.Core;

namespace Homestead.Platform.Audio;

/// <summary>
/// Turns playing sources into voices on the output: level from the source, its clip's bus, the mixer and the distance to the
/// listener; pan from the listener's right-hand side. The mixer outlives scenes.
/// </summary>
public sealed class AudioSystem(IAudioOutput output) : EngineSystem
{
    private readonly List<AudioSource> _sources = new();
    /// <summary>
    /// An entry exists from the output's Start to its Stop; PlayCount is the source's count when
    /// that voice started.
    /// </summary>
    private readonly Dictionary<AudioSource, (int Voice, int PlayCount)> _voices = new();
    private readonly List<AudioSource> _ended = new();
    private int _nextVoice;

    /// <summary>The master mixer, kept across scene loads.</summary>
    public AudioMixer Mixer { get; } = new();

    /// <summary>Where this system's voices are heard.</summary>
    public IAudioOutput Output => output;

    /// <summary>Voices sounding now.</summary>
    public int ActiveVoices => _voices.Count;

    /// <inheritdoc/>
    protected internal override void ComponentCreated(Component component)
    {
        if (component is AudioSource source) _sources.Add(source);
    }

    /// <inheritdoc/>
    protected internal override void ComponentDestroyed(Component component)
    {
        if (component is not AudioSource source) return;
        _sources.Remove(source);
        StopVoice(source);
    }

    /// <inheritdoc/>
    protected internal override void SceneUnloaded()
    {
        foreach (var (_, v) in _voices) output.Stop(v.Voice);
        _voices.Clear();
        // Sources that survive the unload stay listed; with their voices cleared, those still
        // playing get a new voice on the next pass.
        _sources.RemoveAll(static s => s.IsDestroyed);
    }

    /// <inheritdoc/>
    protected internal override void AfterFrameCalls(float deltaTime)
    {
        var listener = Game.Find<AudioListener>()?.Transform;
        foreach (var source in _sources)
        {
            var playing = source.IsPlaying && source.Entity.ActiveInHierarchy;
            var known = _voices.TryGetValue(source, out var voice);
            if (!playing)
            {
                if (known) _ended.Add(source);
                continue;
            }

            var (volume, pan) = Level(source, listener);
            // An equal count means no Play since the voice started, so only level, pitch and pan
            // are refreshed; otherwise the old voice is replaced.
            if (known && voice.PlayCount == source.PlayCount)
            {
                output.Update(voice.Voice, volume, source.Pitch, pan);
                continue;
            }

            if (known) output.Stop(voice.Voice);
            var id = ++_nextVoice;
            _voices[source] = (id, source.PlayCount);
            // Clip cannot be null here, since IsPlaying is false without one.
            output.Start(id, source.Clip!, volume, source.Pitch, pan, source.Loop);
        }

        foreach (var source in _ended) StopVoice(source);
        _ended.Clear();
    }

    private void StopVoice(AudioSource source)
    {
        if (!_voices.Remove(source, out var voice)) return;
        output.Stop(voice.Voice);
    }

    private (float Volume, float Pan) Level(AudioSource source, Transform? listener)
    {
        var volume = Math.Clamp(source.Volume, 0f, 1f) * Mixer.BusGain(source.Clip!.Bus) * Mixer.MasterGain;
        if (listener is null || source.SpatialBlend <= 0f) return (volume, 0.5f);

        var offset = source.Position - listener.Position;
        var distance = offset.Length();
        // The floor keeps the division below finite when both distances are equal.
        var span = MathF.Max(source.MaxDistance - source.MinDistance, 0.01f);
        var falloff = 1f - Math.Clamp((distance - source.MinDistance) / span, 0f, 1f);
        // With distances 3 and 60, a source 31.5 m away gets 0.5, squared to 0.25.
        falloff *= falloff;
        var side = distance > 0.01f ? Vector3.Dot(offset / distance, listener.Right) : 0f;
        var blend = Math.Clamp(source.SpatialBlend, 0f, 1f);
        // Full blend keeps pan within 0.1..0.9; at blend 0.5, a falloff of 0.25 scales volume by
        // 0.625.
        return (volume * (1f - blend + blend * falloff), 0.5f + 0.4f * side * blend);
    }
}
