namespace Bake;

/// <summary>One kind of thing that <c>scripts/bake</c> makes. <see cref="Kinds"/> lists them.</summary>
internal interface IBakeKind
{
    /// <summary>The word that picks it on the command line.</summary>
    string Name { get; }

    /// <summary>What it makes and which arguments it takes, in one line.</summary>
    string Summary { get; }

    /// <summary>Whether it writes into content/baked/, and so runs when no kind is named.</summary>
    bool IsContent => true;

    /// <summary>Reports a mistake by throwing a <see cref="BakeException"/> or a content exception.</summary>
    void Bake(Workshop workshop, IReadOnlyList<string> arguments);
}
