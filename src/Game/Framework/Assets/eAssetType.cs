namespace Korvallo.Framework;

// PENDING
public enum eAssetType
{
    Template,
    Text,
    Character,
    Effect,
    Texture,
    Audio,
    Anim,
    UI,
}
