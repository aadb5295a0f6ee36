/*
 * Closes ToggleType over a nullable AudioClip, leaving JSON construction to a private
 * parameterless constructor.
 */
using System.Text.Json.Serialization;

namespace Quorvane;

public sealed class AudioClipToggle : ToggleType<AudioClip?>
{
    public AudioClipToggle(bool enabled, AudioClip? value) : base(enabled, value) { }

    [JsonConstructor]
    private AudioClipToggle() { }
}
