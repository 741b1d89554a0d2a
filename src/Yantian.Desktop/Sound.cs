using System.Buffers.Binary;
using System.Diagnostics;
using Microsoft.Xna.Framework.Audio;
using Yantian.Platform;

namespace Yantian.Desktop;

/// <summary>
/// Stands between the game and the sound device. The first thing that goes wrong with audio is
/// written to the debug log once; from then on every player is quiet and the game plays on.
/// </summary>
public sealed class AudioGuard(Action<string> log)
{
    public bool Failed { get; private set; }

    public void Run(string what, Action action)
    {
        if (Failed) return;
        try
        {
            action();
        }
        catch (Exception e)
        {
            Failed = true;
            log($"audio failed while {what}: running silent ({e.GetType().Name}: {e.Message})");
        }
    }

    public static float Clamp(float v) => float.IsNaN(v) ? 0 : Math.Clamp(v, 0, 1);

    /// <summary>16-bit samples as the little-endian bytes a sound buffer takes.</summary>
    public static byte[] ToBytes(short[] pcm)
    {
        var bytes = new byte[pcm.Length * 2];
        for (int i = 0; i < pcm.Length; i++) BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(i * 2), pcm[i]);
        return bytes;
    }
}

/// <summary>
/// The background music: one looping instance of the synthesised piece. Until the piece is made
/// (it may be made away from the game thread) the player remembers its volume and whether it was
/// asked to play, and applies both when <see cref="Load"/> hands it the samples.
/// </summary>
public sealed class MusicPlayer(AudioGuard guard) : ISoundPlayer, IDisposable
{
    SoundEffect? effect;
    SoundEffectInstance? instance;
    float volume = 1;
    bool wanted;

    /// <summary>Builds the loop from the samples; call on the game thread.</summary>
    public void Load(short[] pcm)
    {
        if (instance != null) return;
        guard.Run("loading the music", () =>
        {
            effect = new SoundEffect(AudioGuard.ToBytes(pcm), Synth.SampleRate, AudioChannels.Mono);
            instance = effect.CreateInstance();
            instance.IsLooped = true;
            instance.Volume = volume;
            if (wanted) instance.Play();
        });
    }

    public float Volume
    {
        get => volume;
        set
        {
            volume = AudioGuard.Clamp(value);
            if (instance != null) guard.Run("setting the music volume", () => instance.Volume = volume);
        }
    }

    public void Play()
    {
        wanted = true;
        if (instance != null) guard.Run("starting the music", () => { if (instance.State != SoundState.Playing) instance.Play(); });
    }

    public void Dispose()
    {
        try
        {
            instance?.Stop();
            instance?.Dispose();
            effect?.Dispose();
        }
        catch (Exception) { /* the device is going away with the game */ }
        instance = null;
        effect = null;
    }
}

/// <summary>
/// Short sounds such as the button click, each played once per call. Clicks that come faster than
/// one dies away are capped at <see cref="MaxAtOnce"/> sounding together: a burst of clicks does not
/// pile up into noise or exhaust the sound device's voices.
/// </summary>
public sealed class EffectPlayer : ISoundPlayer, IDisposable
{
    public const int MaxAtOnce = 4;

    readonly AudioGuard guard;
    SoundEffect? click;
    VoiceLimit? voices;
    float volume = 1;

    /// <summary>Quiet until <see cref="Load"/> gives it its sound.</summary>
    public EffectPlayer(AudioGuard guard) => this.guard = guard;

    /// <summary>Makes the click from its samples; call on the game thread once the sound device is open.</summary>
    public void Load(short[] pcm)
    {
        if (click != null) return;
        guard.Run("loading the click", () => click = new SoundEffect(AudioGuard.ToBytes(pcm), Synth.SampleRate, AudioChannels.Mono));
        voices = new VoiceLimit(MaxAtOnce, (double)pcm.Length / Synth.SampleRate);
    }

    public float Volume
    {
        get => volume;
        set => volume = AudioGuard.Clamp(value);
    }

    public void Play()
    {
        if (click == null || voices == null || volume <= 0 || guard.Failed) return;
        if (!voices.TryStart(Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency)) return;
        guard.Run("playing a click", () => click.Play(volume, 0, 0));
    }

    public void Dispose()
    {
        try { click?.Dispose(); }
        catch (Exception) { /* the device is going away with the game */ }
    }
}

/// <summary>Counts sounds that are still ringing: a new one may start only while fewer than the limit are.</summary>
public sealed class VoiceLimit(int max, double seconds)
{
    readonly Queue<double> started = new();

    public bool TryStart(double now)
    {
        while (started.Count > 0 && now - started.Peek() >= seconds) started.Dequeue();
        if (started.Count >= max) return false;
        started.Enqueue(now);
        return true;
    }
}
