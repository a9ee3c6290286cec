using Mazekeep.Engine.Core;
using Mazekeep.Engine.Rendering;

namespace Mazekeep.Shared.Animations;

/// <summary>
/// A flickering torch. The engine draws no lights, so the "light" is a glow sprite: its intensity scales the
/// sprite's colour (red, green and blue; opacity stays), and 1 is the sprite as drawn.
/// </summary>
public sealed class LightFlicker : Behaviour
{
    public SpriteRenderer? glow;
    public bool flicker = true;
    public float flickerIntensity = 0.5f;
    public float baseIntensity = 1f;

    private Color baseColour;

    /// <summary>The intensity last applied to the glow.</summary>
    public float Intensity { get; private set; }

    protected override void Start()
    {
        glow ??= GetComponent<SpriteRenderer>();
        if (!glow.IsAlive())
        {
            Log.Warning($"LightFlicker on '{Name}' has no glow sprite");
            Enabled = false;
            return;
        }
        baseColour = glow!.Color;
        Intensity = baseIntensity;
    }

    protected override void Update()
    {
        if (!flicker || !glow.IsAlive()) return;
        var n = Math.Clamp(ValueNoise.Sample(Random.Range(0f, 1000f), Time.Now), 0f, 1f);
        Intensity = baseIntensity - flickerIntensity + n * flickerIntensity;
        glow!.Color = baseColour with
        {
            R = Math.Clamp(baseColour.R * Intensity, 0f, 1f),
            G = Math.Clamp(baseColour.G * Intensity, 0f, 1f),
            B = Math.Clamp(baseColour.B * Intensity, 0f, 1f),
        };
    }
}
