namespace Pulpwheel.Bake.Sound;

/// <summary>
/// Seeded noise, so that a recipe always bakes to the same file. Pink uses a fixed set of one-pole filters
/// (about -3 dB an octave); brown is leaky integrated white noise.
/// </summary>
internal sealed class NoiseSource(NoiseColour colour, uint seed)
{
    private uint _state = seed == 0 ? 0x9E3779B9u : seed;
    private double _b0,
        _b1,
        _b2,
        _b3,
        _b4,
        _b5,
        _b6,
        _brown;

    public double Next()
    {
        var white = White();
        switch (colour)
        {
            case NoiseColour.White:
                return white;
            case NoiseColour.Pink:
                _b0 = 0.99886 * _b0 + white * 0.0555179;
                _b1 = 0.99332 * _b1 + white * 0.0750759;
                _b2 = 0.96900 * _b2 + white * 0.1538520;
                _b3 = 0.86650 * _b3 + white * 0.3104856;
                _b4 = 0.55000 * _b4 + white * 0.5329522;
                _b5 = -0.7616 * _b5 - white * 0.0168980;
                var pink = _b0 + _b1 + _b2 + _b3 + _b4 + _b5 + _b6 + white * 0.5362;
                _b6 = white * 0.115926;
                return pink * 0.11;
            default:
                _brown = (_brown + 0.02 * white) / 1.02;
                return _brown * 3.5;
        }
    }

    private double White()
    {
        // xorshift32: plenty for noise, and the same everywhere.
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return _state / (double)uint.MaxValue * 2 - 1;
    }
}
