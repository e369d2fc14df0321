/*
 * Pushes the mixer's sound to an SDL audio stream from SDL's own audio thread. The constructor
 * wraps the mixer in a GC handle and opens the default device with that handle as the callback's
 * argument, falling back on SDL's dummy driver. From then on Feed turns the handle back into the
 * mixer and mixes just as much as SDL asks for.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Wumble.Desktop;

/// <summary>Plays the mixer's output on the default sound device, or into nothing where there is none.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int FrameBytes = AudioMixer.Channels * sizeof(float);
    private const int FramesPerBlock = 512;

    private readonly SDL_AudioStream* m_stream;
    private GCHandle<AudioMixer> m_mixer;

    public Speaker(AudioMixer mixer)
    {
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            // Without a sound card ALSA would only fill the terminal with complaints.
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        }

        // Must come before Open, which hands this handle's pointer to SDL.
        m_mixer = new GCHandle<AudioMixer>(mixer);
        m_stream = Open();
        if (m_stream == null)
        {
            // SDL chooses its driver when the subsystem starts, so it is shut down for the new
            // hint to count on the second Open.
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
            m_stream = Open();
        }

        // SDL opens such a device paused.
        SDL_ResumeAudioStreamDevice(m_stream);
    }

    public void Dispose()
    {
        // The stream goes first: Feed must not run again once the handle is freed.
        SDL_DestroyAudioStream(m_stream);
        m_mixer.Dispose();
    }

    /// <summary>Called on SDL's audio thread whenever the device wants more.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        float* block = stackalloc float[FramesPerBlock * AudioMixer.Channels];
        // Rounds up to whole frames, then mixes in blocks that fit the stack buffer: 1200 frames
        // go as 512, 512 and 176.
        for (int left = (wantedBytes + FrameBytes - 1) / FrameBytes; left > 0; left -= FramesPerBlock)
        {
            int frames = Math.Min(left, FramesPerBlock);
            GCHandle<AudioMixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(block, frames * AudioMixer.Channels));
            SDL_PutAudioStreamData(stream, (nint)block, frames * FrameBytes);
        }
    }

    private SDL_AudioStream* Open()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioMixer.Channels,
            freq = AudioMixer.SampleRate,
        };
        nint mixer = GCHandle<AudioMixer>.ToIntPtr(m_mixer);
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, mixer)
            : null;
    }
}
