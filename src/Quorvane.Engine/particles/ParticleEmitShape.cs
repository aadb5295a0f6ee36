namespace Quorvane.Engine.Particles;

/// <summary>Where particles are born and which way they start: spheres outward, the cone and box along local +z.</summary>
public enum ParticleEmitShape { Sphere = 0, Hemisphere = 1, Cone = 2, Box = 3 }
