/*
 * Carries an audio channel and a volume, the shape MusicSource's handler takes.
 */
namespace Quorvane;

public delegate void OnVolumeChangedCallback(AudioType audioType, float volume);
