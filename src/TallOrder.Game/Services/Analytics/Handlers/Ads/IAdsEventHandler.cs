namespace Ombrisk.Core.AnalyticsV2.Handlers;

/// <summary>Tells one backend about the ads of one format.</summary>
public interface IAdsEventHandler
{
    void Handle(AdReport report);

    /// <summary>The report as the development log shows it.</summary>
    string Describe(AdReport report) => report.ToString();
}
