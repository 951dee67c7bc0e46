"""Pool order before choose.py runs: the common words named first go to the top of each pool, the
rarer ones named second to the bottom. Run from this directory, then run choose.py."""
import sys
P = {
3: ("ÉAN RÚN TÚS CNÓ GNÓ ÉAD ÉAG CRÉ CLÉ FÓS TÚR DÁN CÁS RÁS GÁS BRÚ FIÚ TUÍ",
    "GIN MAR ANN OCH ÁRA BÍS NAÍ SCÍ ÁIS ÁIL ORD ALT LUS MIN COR LOM CUM GOB TUA RUA SÍL MÍR PÓR CÓD FÓD"),
4: ("SÚIL PÓCA LÍON MÍLE SRÓN GLÚN STÓL TINE BÉAL DÉAN LÉIM MÉAR RITH SÍOS ARÁN ÉIST FÉIN TÉAD SÍOL ÉIDE ÚDAR PLÚR GLIC IMNÍ ÓIGE SIÚL ARÍS SIÓG BÉAR GÉAG MÉID NÉAL LÉIR SPÁS STÁT STÁN NÓTA TÓIN FIOS GORT LUAS TINN FOLT SEOD SLUA TACA AIBÍ CROS",
    "LEIS SINN MEIL UMAR UNSA TUAR TOIL SNUA SNAS SMIG SALM SEIC PONC OSNA OIDE MAOR LAOI IORA INIS GALL GAOL DUAN DIAN CAOR CION CEIL CNAG BRAT AILL AIRD AMAS BIOR CALL CAOI CARN CORR COSC CUAS CUAR DAMH EITE FEAD ÁRAS FÁNA GRÁD LÁIR NÁID PÁIS RÁTH SÁBH SÁMH SMÁL CÍOR CLAÍ TRÍÚ FÓIR MÓID NÓIN RÓBA RÓST SCÓR DÚCH MÚCH TÚIS BÚIR"),
5: ("BRÉAG ÉASCA SOLAS TEACH UISCE TAOBH TROID TOBAR SIOPA SRUTH MÓRÁN SONAS TARBH TIRIM UAINE UASAL SEINN SUIGH STAID TUATH ÓCÁID FICHE OCHTÓ ARÉIR ORDÓG CRÓGA COLÚR PÉIRE CÉIMÍ GADAÍ MAMAÍ TUILE UAIGH CAIFE BEOIR IONGA FOIRM OBANN",
    "OBANN ROIMH SEARC TRIAN MAOTH CRUIT CUING DLAOI DRAOI EASNA FIUCH GIALL IOMAD LUCHT MEATH MEIRG NEACH OILTE SAILL BRÁID SÁILE DÉIRC SÉALA TÉAMA TRÉAD BRÉAN LÍOMH RÍOGA BÍOMA RÚNAÍ CÓNRA PÚDAR SÚIGH BIÚRÓ CÁBLA LEASÚ DÓITE CUMHA EALTA EAGNA CLAIS CREAT GOIRT"),
6: ("ÉIRIGH ÉADROM RÉALTA PÉARLA FÉIDIR SÍNIGH PRÍOMH FÍORAS TÉARMA PÓSADH AERÁID SAGHAS ADHARC AONACH BODHAR FUACHT GAIRID GRUAMA CAIPÍN BIORÁN GIOTÁR CUISLE TEOCHT STRÓIC DRAGÚN CAMALL BABHLA ÚINÉIR FEADÓG GLASRA BOLCÁN PIOBAR ÍSLIGH SCRÍOB",
    "COMHAR CONAIR CRUACH CURADH FLAITH FRAOCH GAISCE MAGADH OLLAMH PUBALL SCEACH SIOLLA SLACHT SPLANC TAISCE TIARNA TREABH UAMHAN AITHNE CAOLAS LOCHTA CARNÁN FÁSACH GRÁSTA STÁBLA TÁILLE TOLLÁN AIGÉAD ÉIGEAN PÉACÓG RÉIMSE GIÚIRÉ SNÍOMH ÓGLACH SÚGACH DIÚLTÚ CRUTHÚ MÚSAEM BRÚITE OIDHRE DUAIRC SCREAD MUINCE BÁDÓIR CANÁIL ALTÓIR PÓIRSE NÓINÍN LÁNÚIN"),
}
for n,(pro,dem) in P.items():
    pro, dem = pro.split(), dem.split()
    lines=[l for l in open(f'pool{n}.txt',encoding='utf-8').read().split('\n') if l.strip() and not l.startswith('#')]
    w=lambda l:l.split('_')[0]
    byw={w(l):l for l in lines}
    miss=[x for x in pro+dem if x not in byw]
    if miss: print(n,'missing',miss)
    top=[byw[x] for x in pro if x in byw]
    bottom=[byw[x] for x in dem if x in byw]
    mid=[l for l in lines if l not in top and l not in bottom]
    open(f'pool{n}.txt','w',encoding='utf-8').write('\n'.join(top+mid+bottom)+'\n')
