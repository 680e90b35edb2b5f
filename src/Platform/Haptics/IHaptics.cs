namespace Quorvane.Platform;

/// <summary>The device's vibration: short pulses, a continuous vibration that can be stopped, and a switch.</summary>
public interface IHaptics
{
    /// <summary>Off: every request is ignored.</summary>
    bool Enabled { get; set; }

    /// <summary>One medium-impact pulse.</summary>
    void MediumImpact();

    /// <summary>The failure pattern.</summary>
    void Failure();

    /// <summary>Stops a continuous vibration, if one runs.</summary>
    void StopContinuous();
}
