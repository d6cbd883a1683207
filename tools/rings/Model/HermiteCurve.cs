namespace Pulpwheel.Rings.Model;

/// <summary>
/// Keyframes [time, value, inTangent, outTangent] joined by cubic Hermite pieces; before the first key and after
/// the last the curve holds the end value. The game evaluates the same curves, so this must stay the same maths.
/// </summary>
public static class HermiteCurve
{
    public static float Evaluate(float[][] keys, float t)
    {
        if (keys.Length == 0)
            return 0;
        if (t <= keys[0][0])
            return keys[0][1];
        var last = keys[^1];
        if (t >= last[0])
            return last[1];

        var i = 1;
        while (keys[i][0] < t)
            i++;
        var a = keys[i - 1];
        var b = keys[i];
        var span = b[0] - a[0];
        if (span <= 0)
            return b[1];
        var s = (t - a[0]) / span;
        var s2 = s * s;
        var s3 = s2 * s;
        var h00 = 2 * s3 - 3 * s2 + 1;
        var h10 = s3 - 2 * s2 + s;
        var h01 = -2 * s3 + 3 * s2;
        var h11 = s3 - s2;
        return h00 * a[1] + h10 * span * a[3] + h01 * b[1] + h11 * span * b[2];
    }
}
