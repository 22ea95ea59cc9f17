using Kelmora.Synthesis.Instruments;

namespace Kelmora.Synthesis.Notation;

/// <summary>Staves that sound together, as long as the longest; shorter ones repeat.</summary>
/// <param name="model">The section that lends its staves for the instruments that this one does not name.</param>
internal sealed class Section(Section? model)
{
    private readonly OrderedDictionary<string, Staff> _staves = model is null ? [] : new(model._staves);
    private readonly HashSet<string> _ownStaves = [];

    public IEnumerable<Staff> Staves => _staves.Values;

    public int Bars => Staves.Select(staff => staff.Bars).DefaultIfEmpty().Max();

    public void AddBars(string name, Instrument instrument, string bars)
    {
        if (_ownStaves.Add(name))
            _staves[name] = new Staff(instrument);
        _staves[name].AddBars(bars);
    }

    /// <summary>Catches a forgotten bar, which would otherwise shift a repeating staff against the others.</summary>
    public void CheckLengths(string sectionName)
    {
        foreach (var (name, staff) in _staves)
        {
            if (staff.Bars == 0 || Bars % staff.Bars != 0)
                throw new FormatException($"'{name}' has {staff.Bars} bars in '{sectionName}', which has {Bars}");
        }
    }
}
