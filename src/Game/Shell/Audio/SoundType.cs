namespace Ribbonbell.Game;

/// <summary>
/// Every sound of the game. A member's exact name is its key in the sound table and the name of its clip.
/// Members are numbered in order, so new ones go at the end.
/// </summary>
public enum SoundType
{
    click1,              // a tap: a round pop
    click2,              // a tap: a marimba note
    click3,              // a tap: a droplet
    click4,              // a tap: a kalimba note
    eatFood1,            // crunchy bites
    eatFood2,            // soft munching
    CEEat,               // a gulp and a contented hum
    ChangeClothes,       // a garment goes on
    changeWeather,       // the sky changes
    openDoor,            // a door opens
    openBanshi,          // the furniture panel opens
    closeBanshi,         // the furniture panel closes
    compoundFood,        // two foods become a dish
    clickLight,          // a lamp's switch

    // The characters say their own names.
    aaron,
    brook,
    camalia,
    connor,
    dale,
    damon,
    dolores,
    fiona,
    gemma,
    hailey,
    hazel,
    hymer,
    ivy,
    leah,
    lyte,
    nico,
    owen,
    ryan,
    tilda,
    yoko,

    none,                // no sound
    asdad,               // a spring's boing
    openChouTi,          // a heavy drawer opens
    closeChouTi,         // a heavy drawer closes
    addCoffee,           // a drink fills a cup
    huaZhuang,           // make-up is dabbed on
    waterPool,           // a running tap (loops)
    BackBtn,             // the back button
    PutInTrash,          // into the bin
    unlockFurniture,     // something is unlocked
    putFurniture,        // furniture is set down
    openice,             // the fridge opens
    closeice,            // the fridge closes
    drink,               // sipping
    putRoller,           // the paint roller
    BgNormal,            // music: after the record player stops
    furnitureclassclick, // a tab of the furniture panel
    yugang,              // bath water (loops)
    paopao,              // soap bubbles
    jingyou,             // drops of bath oil
    radio,               // a radio's jingle (loops)
    wash,                // the washing machine (loops)
    kongtiao,            // the air conditioner (loops)
    tusi,                // toast pops up
    wind,                // a breeze or a fan (loops)
    liushengji,          // music: the record player
    lianzi,              // a curtain slides
    fengrenji,           // the sewing machine (loops)
    niudanticket,        // the capsule machine takes a ticket
    StartNiudan,         // the capsule machine turns
    niudanGet,           // a capsule rolls out
    chuifengji,          // the hair dryer (loops)
    paizhao,             // the camera
    tiaoliao,            // a pepper mill
    bgm1,                // music: guitar
    bgm2,                // music: violin
    bgm3,                // music: saxophone
    bgm4,                // music: xylophone and drums
    bgm5,                // music: trumpet
    bgm6,                // music: harp
    catblack,            // the black cat
    catgary,             // the grey cat
    fireclose,           // a flame goes out
    fireopen,            // a flame is lit
    gezi,                // a dove coos and flutters
    guaiwu,              // a friendly monster
    houzi,               // a monkey
    lingdang,            // a little bell
    ma,                  // a horse
    paper,               // rustling paper
    pentou,              // the shower (loops)
    qingwa,              // a frog
    reddragon,           // a little dragon
    sleep1,              // snoring (loops)
    sleep2,              // snoring with a whistle (loops)
    takecup,             // a cup is taken
    toilet,              // the toilet flushes
    toiletcl,            // the toilet lid closes
    toiletop,            // the toilet lid opens
    toushi,              // head-wear goes on
    tuzi,                // a rabbit
    xiaoairen,           // a gnome
    xueren,              // a snowman
    yingwuhuang,         // a parrot
    zongsedog,           // a dog
    beike,               // a seashell
    bird,                // a songbird
    haigui,              // a turtle
    hetun,               // a pufferfish
    xia,                 // a shrimp
    xiangshui,           // a puff of perfume
    zhangyu,             // an octopus
    zhong,               // a big bell or a clock strikes
    openShelf,           // a wardrobe opens
    closeShelf,          // a wardrobe closes
    bgnormal,            // music: title and map
    flowerbg,            // music: flower shop
    jiaotangbg,          // music: church and its garden
    hunshabg,            // music: bridal shop
    seabg,               // music: seaside
    hairbg,              // music: hair salon
    cakebg,              // music: cake shop
    showqiandao,         // the sign-in board opens
    closeqiandao,        // the sign-in board closes
    qiandaoget,          // the day's gift is claimed
    getgood,             // a friendship ball is found
    usebad,              // a heart breaks
    boyhappy1,           // a boy: "Yay!"
    boyhappy2,           // a boy: "Woo-hoo!"
    boyhappy3,           // a boy laughs
    happy1,              // a girl: "Yippee!"
    happy2,              // a girl: "Whee!"
    happy3,              // a girl giggles
    oplight,             // a lamp goes on
    cllight,             // a lamp goes off
    panzi1,              // a plate is taken
    panzi2,              // a plate is set down
    opchouti,            // a small drawer opens
    clchouti,            // a small drawer closes
    posji,               // the till
    shualian,            // the face scanner
    creategift,          // a gift is wrapped
    clickgift,           // a gift is opened
    cakezhuangshi1,      // a cake topping: a plop
    cakezhuangshi2,      // a cake topping: a twinkle
    cakezhuangshi3,      // a cake topping: a bounce
    fenmotiaoliao,       // a shaker of powder
    watertiaoliao,       // a squirt of sauce
    tackcoverpot,        // a pot's lid
    opshelf,             // a cupboard opens
    clshelf,             // a cupboard closes
    opkaoxiang,          // the oven opens
    clkaoxiang,          // the oven closes
    kaoxiangtimeend,     // the oven is done
    foodinpot,           // sizzling (loops)
    youyanji,            // the cooker hood (loops)
    addmianhu,           // batter fills a mould
    cakenaiyou,          // cream is piped
    oplengku,            // the cold store opens
    closelengku,         // the cold store closes
    huajindu,            // one more flower in the bouquet
    huachangeskin,       // the bouquet's paper or ribbon changes
    huacreate,           // the bouquet is made
    plantaddwater,       // the watering can (loops)
    plantseed,           // seeds are sown
    plantgrow,           // a plant grows
    plantbig,            // a plant blooms
    boom1,               // a balloon pops
    boom2,               // a balloon pops with a squeak
    boom3,               // a balloon pops with confetti
    piano,               // the piano plays (loops)
    goodsinwater,        // a splash
    guozhi,              // the juicer
    paopo,               // a bubble bursts
    tidao,               // hair clippers (loops)
    penhu,               // a spray (loops)
    hairchangecolor,     // hair is dyed
    hairjiqi,            // the hair-styling machine
    xiaopiao,            // a receipt is printed
    marrystep1,          // the wedding's big heart turns
    tianshiclick1,       // the angel: a harp
    tianshiclick2,       // the angel: bells
    tianshiclick3,       // the angel: a choir
    hechang,             // music: the choir
    gezi1,               // a dove's long coo
    gezi2,               // a dove's short coo
    gamebackshow,        // "leave the game?" appears
    gamebackno,          // stay in the game
    gamebackyes,         // leave the game
    gaddmianhu,          // cake game: batter pours (loops)
    gcakethree,          // cake game: three tiers land
    gcakezhuangshi,      // cake game: a decoration appears
    gclock,              // cake game: the timer ticks (loops)
    gkaoxiang,           // cake game: the oven hums (loops)
    kaoxiangtime,        // cake game: the timer rings
    gfinish,             // a game is won
    gamesidai,           // bouquet game: a ribbon is tied
    jiandao,             // two snips of scissors (once, or loops)
    peicaojindu,         // bouquet game: one more sprig
    stepstar,            // a step of a game is done
    ghairchangecolor,    // hair game: a lock is dyed
    haircant,            // hair game: that can't be done
    hairgrow,            // hair game: a lock grows
    hairjiandao,         // hair game: snipping (loops)
    hairstate,           // hair game: curling or straightening
    meijiastep,          // manicure: the page turns
    mjchangecolor,       // manicure: a colour is chosen
    changetousha,        // veil game: a piece is chosen
    shabao,              // a pat on the sandcastle, and sand trickling down
    crayon,              // a crayon scribbles on a board (loops)
    drawingMade,         // a drawing comes to life
    wipeBoard,           // a sponge wipes a board clean
    paintDab,            // a brush dabs paint (loops)
    hoseSpray,           // water runs from a hose (loops)
    pickFlower,          // a flower or a plant is picked
    playhouse,           // a little door knocks and opens
    pickBrush,           // a crayon or brush is picked up
    timeNow,             // the talking clock says "now it is"
    timeAm,              // the talking clock says a.m.
    timePm,              // the talking clock says p.m.
    time0,               // the talking clock says 0
    time1,               // the talking clock says 1
    time2,               // the talking clock says 2
    time3,               // the talking clock says 3
    time4,               // the talking clock says 4
    time5,               // the talking clock says 5
    time6,               // the talking clock says 6
    time7,               // the talking clock says 7
    time8,               // the talking clock says 8
    time9,               // the talking clock says 9
    time10,              // the talking clock says 10
    time11,              // the talking clock says 11
    time12,              // the talking clock says 12
    time13,              // the talking clock says 13
    time14,              // the talking clock says 14
    time15,              // the talking clock says 15
    time16,              // the talking clock says 16
    time17,              // the talking clock says 17
    time18,              // the talking clock says 18
    time19,              // the talking clock says 19
    time20,              // the talking clock says 20
    time30,              // the talking clock says 30
    time40,              // the talking clock says 40
    time50,              // the talking clock says 50
    tissue,              // a tissue is pulled from its box
    toaster,             // a toaster's lever is pressed
    printer,             // a printer feeds a page through
    seedRattle,          // seeds rattle in a bag or a sack (loops)
    eggcrack,            // an egg is cracked into a bowl
    flourpour,           // flour is tipped into a bowl
    tierswap,            // two tiers of the display cake change places
    cartRoll,            // a cart rolls along its rails (loops)
    toyCarHorn,          // a toy car toots as somebody gets in
    starLamp,            // a lamp's stars twinkle out
    icescoop,            // a scoop of ice cream lands on a cone
    molePop,             // a mole pops out of its hole
    moleBonk,            // a soft hammer bonks a mole
    moleCoin,            // whack-a-mole pays a coin
    guestBearHi,         // the bear at the cafe says hello
    guestBearTalk,       // the bear at the cafe tells what it wishes for
    guestCatHi,          // the cat at the cafe says hello
    guestCatTalk,        // the cat at the cafe tells what it wishes for
    guestFoxHi,          // the fox at the cafe says hello
    guestFoxTalk,        // the fox at the cafe tells what it wishes for
    guestMouseHi,        // the mouse at the cafe says hello
    guestMouseTalk,      // the mouse at the cafe tells what it wishes for
    guestPigHi,          // the pig at the cafe says hello
    guestPigTalk,        // the pig at the cafe tells what it wishes for
    guestFrogHi,         // the frog at the cafe says hello
    guestFrogTalk,       // the frog at the cafe tells what it wishes for
    guestDuckHi,         // the duck at the cafe says hello
    guestDuckTalk,       // the duck at the cafe tells what it wishes for
    guestSheepHi,        // the sheep at the cafe says hello
    guestSheepTalk,      // the sheep at the cafe tells what it wishes for
    guestPandaHi,        // the panda at the cafe says hello
    guestPandaTalk,      // the panda at the cafe tells what it wishes for
    guestKoalaHi,        // the koala at the cafe says hello
    guestKoalaTalk,      // the koala at the cafe tells what it wishes for
    guestPuppyHi,        // the puppy at the cafe says hello
    guestPuppyTalk,      // the puppy at the cafe tells what it wishes for
    guestLionHi,         // the lion at the cafe says hello
    guestLionTalk,       // the lion at the cafe tells what it wishes for
    guestSwanHi,         // the swan at the cafe says hello
    guestSwanTalk,       // the swan at the cafe tells what it wishes for
    guestUnicornHi,      // the unicorn at the cafe says hello
    guestUnicornTalk,    // the unicorn at the cafe tells what it wishes for
    waiterTalk1,         // the rabbit waiter writes down an order
    waiterTalk2,         // the rabbit waiter writes down an order, again
}
