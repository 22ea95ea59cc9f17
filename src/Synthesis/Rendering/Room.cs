namespace Kelmora.Synthesis.Rendering;

/// <summary>The cave's reverberation: eight echoes that feed one another and grow duller each time round.</summary>
internal sealed class Room
{
    private const float Diffusion = 0.6f;
    private const float Brightness = 0.55f;
    private const float OutputGain = 0.35f;

    /// <summary>Keeps silence from decaying into denormal numbers, which are very slow to compute with.</summary>
    private const float Floor = 1e-12f;

    // Prime lengths, so that no two echoes keep falling together.
    private readonly DelayLine[] _diffusers = [new(149), new(379), new(107)];
    private readonly DelayLine[] _echoes =
        [new(1049), new(1277), new(1493), new(1741), new(1973), new(2243), new(2539), new(2833)];

    private readonly float[] _feedback;
    private readonly float[] _dulled;

    public Room(float decaySeconds)
    {
        _feedback = [.. _echoes.Select(echo => Units.Decayed(echo.Length, decaySeconds))];
        _dulled = new float[_echoes.Length];
    }

    public (float Left, float Right) Step(float input)
    {
        input = Diffuse(input + Floor);

        float sum = 0;
        for (int i = 0; i < _echoes.Length; i++)
        {
            _dulled[i] += Brightness * (_echoes[i].Oldest * _feedback[i] - _dulled[i]);
            sum += _dulled[i];
        }

        // A Householder reflection: it spreads each echo over all the lines and keeps their energy.
        float shared = sum * 2 / _echoes.Length;
        for (int i = 0; i < _echoes.Length; i++)
            _echoes[i].Push(input + _dulled[i] - shared);

        return (OutputGain * (_dulled[0] - _dulled[2] + _dulled[4] - _dulled[6]),
            OutputGain * (_dulled[1] - _dulled[3] + _dulled[5] - _dulled[7]));
    }

    private float Diffuse(float signal)
    {
        foreach (var diffuser in _diffusers)
        {
            float delayed = diffuser.Oldest;
            float fed = signal + Diffusion * delayed;
            diffuser.Push(fed);
            signal = delayed - Diffusion * fed;
        }

        return signal;
    }
}
