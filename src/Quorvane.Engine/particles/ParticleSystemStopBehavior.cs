/*
 * Selects whether stopping emission also clears particles; the zero default value does.
 */
namespace Quorvane.Engine.Particles;

public enum ParticleSystemStopBehavior { StopEmittingAndClear = 0, StopEmitting = 1 }
