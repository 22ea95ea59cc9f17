/// <summary>Makes every button below it ask for the custom advertisement as well.</summary>
public sealed class showYSAd : Component
{
    public Button[] objs = [];

    protected override void OnStart()
    {
        objs = AllInChildren<Button>(includeInactive: true);
        foreach (var button in objs)
            button.AddListener(() => ADSS.Ins.ShowCustomAd());
    }
}
