namespace Vudozadude.Game.Effects;

/// <summary>Plays the particle systems of one pooled effect together, and gives the effect back when the last has run out.</summary>
public sealed class ParticleManager : BaseRestore
{
    private readonly List<Color> baseColors = [];

    public required IReadOnlyList<ParticleSystem> m_ListParticle { get; init; }

    /// <summary>The systems' sheets are laid out alike, and the index of a play picks the pictures from them.</summary>
    public bool m_One_MatSystem { get; init; } = true;

    public int m_ImageTotalCnt { get; init; }

    /// <summary>How many pictures one index covers.</summary>
    public int m_ImageBundleCnt { get; init; }

    /// <summary>
    /// Each particle draws from <see cref="m_ImageRandomCnt"/> pictures; otherwise each system shows the next one.
    /// </summary>
    public bool m_ImageRandom { get; init; }

    public int m_ImageRandomCnt { get; init; }

    /// <summary>Seconds until the effect goes back to the pool.</summary>
    public float DestroyItem { get; private set; }

    public void Play(Vector3 pos, int tex_index, float z)
    {
        if (m_One_MatSystem)
            OneMatSystem(tex_index);

        Run(pos, z);
    }

    public void Play(Vector3 pos, Color color, float size, float z)
    {
        foreach (var system in m_ListParticle)
            system.Owner.Scale = size;

        Play(pos, [color], z);
    }

    /// <summary>Gives the systems the colours in turn.</summary>
    public void Play(Vector3 pos, IReadOnlyList<Color> colors, float z)
    {
        if (baseColors.Count == 0)
            baseColors.AddRange(m_ListParticle.Select(system => system.Color));

        for (var i = 0; i < m_ListParticle.Count; i++)
            m_ListParticle[i].SetColorNoAlpha(colors[i % colors.Count]);

        Run(pos, z);
    }

    public void PlayOne(Vector3 pos, int index, float z) => Run(pos, z, only: index);

    // Here rather than on the timed return, which the start of a stage cuts short.
    protected override void OnDisable()
    {
        for (var i = 0; i < baseColors.Count; i++)
            m_ListParticle[i].Color = baseColors[i];
    }

    private void Run(Vector3 pos, float z, int? only = null)
    {
        Owner.Position = pos.WithZ(pos.Z + z);
        for (var i = 0; i < m_ListParticle.Count; i++)
        {
            var system = m_ListParticle[i];
            system.Clear();
            if (i == (only ?? i))
                system.Play();
        }

        ParticleDestroy();
    }

    private void ParticleDestroy()
    {
        DestroyItem = 0;
        for (var i = 0; i < m_ListParticle.Count; i++)
            DestroyItem = Math.Max(DestroyItem, m_ListParticle[i].TotalSeconds);

        SetRestoreTime(DestroyItem);
    }

    private void OneMatSystem(int tex_index)
    {
        if (m_ListParticle.Count == 0 || m_ImageTotalCnt < 1 || m_ImageBundleCnt < 1)
        {
            Util.Debug.Log("EffectManager Setting " + Owner.Name);
            return;
        }

        var first = tex_index * m_ImageBundleCnt;
        for (var i = 0; i < m_ListParticle.Count; i++)
            m_ListParticle[i].Frame = m_ImageRandom ? RandomImages(first) : SingleImage(first, i);
    }

    private Interval RandomImages(int first) =>
        new(Share(first), Share(first + m_ImageRandomCnt > m_ImageTotalCnt ? first : first + m_ImageRandomCnt));

    private Interval SingleImage(int first, int position) => first + position > m_ImageTotalCnt ? position : Share(first + position);

    private float Share(int image) => (float)image / m_ImageTotalCnt;
}
