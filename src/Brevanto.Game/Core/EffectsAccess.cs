namespace Brevanto.Game.Core;

public static class EffectsAccess
{
    extension(ISceneNode node)
    {
        /// <summary>The object's effects, added at their first use.</summary>
        public Effects Effects => node.Owner.Get<Effects>() ?? node.Owner.Add(new Effects());
    }
}
