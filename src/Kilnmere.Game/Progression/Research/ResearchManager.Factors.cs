namespace Kilnmere.Game.Progression;

public sealed partial class ResearchManager
{
    public int prestigeResearchLevelBoost { get; private set; }
    public float prestigeBusinessMultiplier { get; private set; } = 1;
    public float talentResearchBonusMultiplier { get; private set; } = 1;
    public double metaResearchBonusMultiplier { get; private set; } = 1;
    public float tankVariationResearchBonusMultiplier { get; private set; } = 1;
    public float tankVariationBusinessMultiplier { get; private set; } = 1;
    public float tankVariationMerchandiseMultiplier { get; private set; } = 1;
    public float passiveTankVariationResearchBonusMultiplier { get; private set; } = 1;
    public float passiveTankVariationBusinessMultiplier { get; private set; } = 1;
    public float passiveTankVariationMerchandiseMultiplier { get; private set; } = 1;
}
