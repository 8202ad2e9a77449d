/*
 * Opens the sound device and closes sound and window together; _audioOpen lets Run go without a
 * SoundPlayer, and CloseDevices skip the audio, when no device was ready.
 */
using Engine.Diagnostics;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

public sealed partial class RaylibHost
{
    private bool _audioOpen;

    private void OpenDevices()
    {
        Rl.InitAudioDevice();
        _audioOpen = Rl.IsAudioDeviceReady();
        if (!_audioOpen)
        {
            Log.Info("No sound device: the game runs silent.");
        }
    }

    private void CloseDevices()
    {
        if (_audioOpen)
        {
            Rl.CloseAudioDevice();
            _audioOpen = false;
        }

        Rl.CloseWindow();
    }
}
