namespace CFramework;

/// <param name="m_needMainNodeAnim">The HUD fades out while the panel is open.</param>
public sealed record UIConfigData(
    IReadOnlyList<eUIEffect> m_inEffects,
    IReadOnlyList<eUIEffect> m_outEffects,
    bool m_needMainNodeAnim
);
