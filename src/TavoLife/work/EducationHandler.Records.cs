namespace TavoLife.Work;

public sealed partial class EducationHandler
{
    /// <summary>One finished degree, kept by value in a person's degree list.</summary>
#pragma warning disable CS8981 // the record keeps the name every feature knows it by
    public struct degree
#pragma warning restore CS8981
    {
        public string? name;

        /// <summary>"Fail", "Third", "2:2", "2:1" or "First".</summary>
        public string? classification;
    }
}
