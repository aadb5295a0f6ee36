/*
 * Selects the space particles simulate in; an unset field is Local, zero.
 */
namespace Quorvane.Engine.Particles;

public enum ParticleSystemSimulationSpace { Local = 0, World = 1 }
