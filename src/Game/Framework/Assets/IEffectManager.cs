namespace Korvallo.Framework;

// PENDING
public interface IEffectManager;
