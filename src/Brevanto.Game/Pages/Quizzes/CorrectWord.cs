namespace Brevanto.Game.Pages;

/// <summary>The word that pops up over the board at a right answer.</summary>
public sealed class CorrectWord : ISceneNode
{
    public SceneObject Owner { get; } =
        PopWord(Theme.SmallText).Colored(Theme.Gain).Translating("correcto").Named("txtCorrecto").Owner;

    public void Pop() => Owner.Effects.correctoEffect();
}
