/*
 * Snapshots the live channel volumes for saving: Flush asks AudioController for each defined
 * channel, and AudioController.Init reads the entries back.
 */
namespace Quorvane;

/// <summary>The saved channel volumes, one entry per channel in channel order.</summary>
public sealed class AudioSave : ISaveObject
{
    public VolumeData[]? VolumeDatas;

    /// <summary>
    /// Replaces the whole array, so a channel that was never set is written as 1.
    /// </summary>
    public void Flush()
    {
        var types = Enum.GetValues<AudioType>();
        var datas = new VolumeData[types.Length];
        for (int i = 0; i < types.Length; i++) datas[i] = new VolumeData(types[i], AudioController.GetVolume(types[i]));
        VolumeDatas = datas;
    }

    public sealed class VolumeData
    {
        public AudioType AudioType;
        public float Volume;

        public VolumeData() { }

        public VolumeData(AudioType audioType, float volume)
        {
            AudioType = audioType;
            Volume = volume;
        }
    }
}
