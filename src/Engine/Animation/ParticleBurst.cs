namespace Quorvane.Engine;

/// <summary>A number of particles let out at once at a time of each emission cycle.</summary>
public readonly record struct ParticleBurst(float Time, int Count);
