using System.Globalization;
using Homestead.Platform.Core;
using Homestead.Platform.Ui;
using Homestead.State;

namespace Homestead.Base;

/// <summary>Shows the money whenever its object is shown.</summary>
public sealed class EnableUpdateMoneyBasicUI : Component
{
    /// <summary>The money label (scene).</summary>
    public UiText? _PlMoneyText;

    protected override void OnEnabled() => _PlMoneyText?.Text = initscript.plmoney.ToString(CultureInfo.InvariantCulture);
}
