/*
 * Picks the reader in AudioLength, where Wav and Mp3 are matched by name and the rest goes to
 * OggLength.
 */
namespace Quorvane.Engine;

public enum AudioFormat
{
    Mp3,
    Ogg,
    Wav,
}
