/*
 * Gives audio code a callback shape without arguments or a result.
 */
namespace Quorvane;

public delegate void AudioCallback();
