namespace Kelmora.Design;

/// <summary>Registers the templates that the floor loads by path; the content files must have been read.</summary>
public static class FloorContent
{
    public static void Add()
    {
        Resources.AddLazy("UI/MoneyPopUp", () => Template.Define(PopUpTemplate.Build));
        Resources.AddLazy(TutorialInterface.TemplatePath, () => Template.Define(TutorialBubbleTemplate.Build));
        foreach (var look in Resources.LoadAll<BossLook>(BossLook.Folder))
            Resources.AddLazy($"Bosses/{look.Name}", () => Template.Define(() => BossTemplate.Build(look.Name, look)));
    }
}
