namespace Kelmora.Synthesis.Notation;

/// <summary>Turns bars into seconds. The swing is the share of a beat that its first half takes.</summary>
internal sealed record Metre(double Tempo = 120, double Beats = 4, double Swing = 0.5)
{
    public double Seconds(double bars)
    {
        double beats = bars * Beats;
        double whole = Math.Floor(beats);
        double halves = (beats - whole) * 2;
        double swung = halves < 1 ? halves * Swing : Swing + (halves - 1) * (1 - Swing);
        return (whole + swung) * 60 / Tempo;
    }
}
