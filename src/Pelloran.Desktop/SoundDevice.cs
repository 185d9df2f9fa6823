/*
 * Opens the default playback device and lets SDL pull sound from the mixer as its stream runs low.
 * The constructor starts playback; from then on SDL calls Feed, which finds the mixer through the
 * handle given as user data. Where audio cannot be opened, the stream stays null and Output is
 * null, without an exception.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Pelloran.Engine.Audio.Mixing;
using SDL;
using static SDL.SDL3;

namespace Pelloran.Desktop;

/// <summary>The system's default sound output, fed by a <see cref="Mixer"/>.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int BlockSamples = 512 * Mixer.Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer = new(new Mixer());

    public SoundDevice()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_S16,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        HushAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            // Native code cannot hold a managed reference, so it gets the handle, which also keeps
            // the mixer from being collected.
            var state = GCHandle<Mixer>.ToIntPtr(mixer);
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                state
            );
        }
        // SDL opens the device paused, and would ask for no sound until this call.
        if (stream != null)
            SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null on a machine without sound.</summary>
    public Mixer? Output => stream == null ? null : mixer.Target;

    public void Dispose()
    {
        // Goes before the handle, since Feed reads the mixer through it until the stream is gone.
        if (stream != null)
            SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    // On a machine without a sound card, ALSA would fill the terminal with its search for one.
    private static void HushAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(
                &SayNothing
            );
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void SayNothing() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint state, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        const int BlockBytes = BlockSamples * sizeof(short);
        Span<float> mix = stackalloc float[BlockSamples];
        var block = stackalloc short[BlockSamples];
        // Only whole blocks are mixed: a request one byte over a block gets two, and the stream
        // keeps the surplus.
        for (; neededBytes > 0; neededBytes -= BlockBytes)
        {
            GCHandle<Mixer>.FromIntPtr(state).Target.Mix(mix);
            // Scales to 16 bits, dropping the fraction: 0.5 becomes 16383.
            for (var i = 0; i < BlockSamples; i++)
                block[i] = (short)(mix[i] * short.MaxValue);
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
