namespace Vudozadude.Packer.Audio;

/// <summary>A string as a delay line, which loses a little treble on each round trip.</summary>
internal sealed class PluckedString
{
    private const double PluckPoint = 0.23;
    private const double Roughness = 0.25;

    private readonly double[] _line;
    private readonly double _tuning;
    private int _position;
    private double _previous;
    private double _previousAverage;
    private double _fedBack;

    public PluckedString(double period, Random random)
    {
        // Averaging delays by half a sample; an all-pass supplies the fraction that brings the string into tune.
        _line = new double[Math.Max(2, (int)(period - 1))];
        var fraction = Math.Max(0.5, period - 0.5 - _line.Length);
        _tuning = (1 - fraction) / (1 + fraction);

        for (var i = 0; i < _line.Length; i++)
        {
            var along = (double)i / _line.Length;
            _line[i] = (along < PluckPoint ? 1 : 0) + Roughness * (2 * random.NextDouble() - 1);
        }

        var offset = _line.Average();
        _line = [.. _line.Select(value => value - offset)];
    }

    public double Next()
    {
        var sample = _line[_position];
        var average = (sample + _previous) / 2;
        _fedBack = _tuning * (average - _fedBack) + _previousAverage;
        (_previous, _previousAverage) = (sample, average);
        _line[_position] = _fedBack;
        _position = (_position + 1) % _line.Length;
        return sample;
    }
}
