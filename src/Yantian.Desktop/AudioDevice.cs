using Microsoft.Xna.Framework.Audio;
using Yantian.Platform;

namespace Yantian.Desktop;

/// <summary>
/// Whether sound can play. Opening the device is tried once at start-up; a machine without one
/// (or without a working OpenAL) runs silent instead of failing.
/// </summary>
public static class AudioDevice
{
    public static bool Available { get; private set; }

    public static void Probe(IPlatform platform)
    {
        try
        {
            // Making any sound opens the device: a tenth of a second of silence.
            using var silence = new SoundEffect(new byte[4410 * 2], 44100, AudioChannels.Mono);
            Available = true;
        }
        catch (Exception e)
        {
            // Whatever the sound library throws (no hardware, no OpenAL, a broken driver), sound is
            // optional: nothing about it may stop the game from starting.
            Available = false;
            platform.DebugLog($"no audio device: running silent ({e.GetType().Name}: {e.Message})");
        }
    }
}
